using Skidova.Content;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>Where an assist begins, and where it counts as a kill.</summary>
public sealed class AssistTests
{
    [Theory]
    [InlineData(500, true, 25)]
    [InlineData(494, false, 10)]
    [InlineData(200, false, 4)]
    [InlineData(194, null, 0)]
    public void TheThresholdsAreReachedAtTheirPercent(int damage, bool? critical, int score)
    {
        var settings = new FightSettingsData
        {
            damageResetTimeout = 10,
            minDamagePercentForAssist = 20,
            minDamagePercentForAssistAsKill = 50,
        };
        var ledger = new AssistLedger(settings, new() { RelativeAssistScoreBase = 20, RelativeAssistAsKillScoreBase = 50 });
        ledger.StartLife(1000);
        ledger.Record(dealerId: 7, damage, now: 100);

        var assist = ledger.CollectAssists(now: 110).SingleOrDefault();

        Assert.Equal(critical, assist?.IsCritical);
        Assert.Equal(score, assist?.ScoreForDamage ?? 0);
    }
}
