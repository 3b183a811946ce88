/*
 * Feeds deaths, kills and damage with made-up times straight into KillStreaks and AssistLedger and
 * checks what comes out. KillStreaks answers through the event bus, so the test subscribes before
 * the first call and compares the announcements in order of arrival. AssistLedger answers when
 * asked, from what was recorded since StartLife.
 */
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>Who is credited for a kill, and with what.</summary>
public sealed class KillStreakTests : ClientTest
{
    private readonly FightSettingsData settings = new()
    {
        multiKillTimeout = 10,
        damageResetTimeout = 10,
        deathsCountToTriggerComeback = 2,
        minDamagePercentForAssist = 12,
        minDamagePercentForAssistAsKill = 50,
        multiKillAnnounces = { [2] = new(), [3] = new() },
        undyingKillAnnounces = { [4] = new() },
    };

    [Fact]
    public void SpecialKillsAreRecognized()
    {
        List<string> heard = [];
        var bus = EventsManager.Instance;
        bus.GetEvent<MultiFragCountedEvent>().Subscribe(args => heard.Add($"multi {args.Multiplier}"));
        bus.GetEvent<UndyingFragCountedEvent>().Subscribe(args => heard.Add($"undying {args.Multiplier}"));
        bus.GetEvent<ComebackFragCountedEvent>().Subscribe(() => heard.Add("comeback"));
        bus.GetEvent<RevengeFragCountedEvent>().Subscribe(() => heard.Add("revenge"));
        var streaks = new KillStreaks(settings);

        streaks.CountDeath(killerId: 4);
        streaks.CountDeath(killerId: 5);
        // The kill at 100 follows two deaths and avenges killer 5. The kills at 105 and 110 make
        // multi 2 and 3, the fourth at 115 makes undying 4, and 120 gives multi 2 because that
        // count starts over after 3. At 140 the gap of 20 exceeds the timeout of 10.
        Array.ForEach([100, 105, 110, 115, 120, 140], time => streaks.CountKill(victimId: 5, time));

        Assert.Equal(["comeback", "revenge", "multi 2", "multi 3", "undying 4", "multi 2"], heard);
    }

    [Fact]
    public void AssistsGoByRecentDamageAndRoundHalfToEven()
    {
        var ledger = new AssistLedger(
            settings, new() { RelativeAssistScoreBase = 20, RelativeAssistAsKillScoreBase = 50 });
        // At 105 the damage from 80 is too old to count. Dealer 2 keeps 125 of 1000, and 0.125 *
        // 20 = 2.5 becomes 2. Dealer 3 has 60%, so 0.6 * 50 = 30 as a critical assist. Dealer 4's
        // 10% is under the minimum of 12.
        ledger.StartLife(1000);
        ledger.Record(dealerId: 1, 900, now: 80);
        ledger.Record(dealerId: 2, 900, now: 80);
        ledger.Record(dealerId: 2, 125, now: 100);
        ledger.Record(dealerId: 3, 600, now: 100);
        ledger.Record(dealerId: 4, 100, now: 100);

        Assert.Equal(
            [(2, 2, false), (3, 30, true)],
            ledger.CollectAssists(now: 105).Select(x => (x.DamageDealerId, (int)x.ScoreForDamage, x.IsCritical)));
    }
}
