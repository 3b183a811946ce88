/*
 * Checks at which share of a car's health recorded damage becomes an assist, when it counts as a
 * kill, and what it scores.
 */
using Skidova.Content;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>Where an assist begins, and where it counts as a kill.</summary>
public sealed class AssistTests
{
    /// <summary>
    /// Hits are taken against 1000 health, and the score is the base times the damage share,
    /// rounded: 494 gives 20 * 0.494 = 9.88, so 10. A null critical means no assist at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { 500 }, true, 25)]
    [InlineData(new[] { 494 }, false, 10)]
    [InlineData(new[] { 200 }, false, 4)]
    [InlineData(new[] { 194 }, null, 0)]

    // Neither hit is enough alone.
    [InlineData(new[] { 120, 120 }, false, 5)]
    public void TheThresholdsAreReachedAtTheirPercent(int[] hits, bool? critical, int score)
    {
        var settings = new FightSettingsData
        {
            damageResetTimeout = 10,
            minDamagePercentForAssist = 20,
            minDamagePercentForAssistAsKill = 50,
        };
        var ledger = new AssistLedger(settings, new() { RelativeAssistScoreBase = 20, RelativeAssistAsKillScoreBase = 50 });
        ledger.StartLife(1000);
        for (var hit = 0; hit < hits.Length; hit++)
        {
            // The first hit is exactly 10 old at collection, equal to damageResetTimeout, and
            // still counts.
            ledger.Record(dealerId: 7, hits[hit], now: 100 + (5 * hit));
        }

        var assist = ledger.CollectAssists(now: 110).SingleOrDefault();

        Assert.Equal(critical, assist?.IsCritical);
        Assert.Equal(score, assist?.ScoreForDamage ?? 0);
    }
}
