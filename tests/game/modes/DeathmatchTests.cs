/*
 * Checks how a deathmatch is scored, ended and paid. Personal score is replicated per player, the
 * master adds it up into the team scores, and a team that reaches the limit wins; without a limit
 * the clock decides. Events are published straight onto the match bus, and the results are read
 * from the points provider, the players and the verdicts. The rewards are a separate part: their
 * controller must be told that the match is ready and then started, and it keeps experience in the
 * preferences across a reconnect.
 */
using Skidova.Content;
using Skidova.Game.Combat;
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Game.Tests;

/// <summary>The scores, the end and the rewards of a deathmatch.</summary>
[Collection(Lane.Matches)]
public sealed class DeathmatchTests
{
    [Fact]
    public void KillsAddUpToTheTeamsScoreAndTheMasterAnnouncesTheWin() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var data = battle.Room.Map.TeamDeathmatchGameModesStorage[0];
        (data.victoryScore, data.rewards.PlayerScore.Kill) = (21, 10.5f);
        var points = battle.Start(data).GetMatchPointsProvider()!;
        new ScoreController(data, battle.Room.State, null).HandleMatchStarted();
        var frags = MatchRoomTest.Bus<FragCountedEvent>();

        // The rival's own score of 7 must come back as the score of team 1, a short under another
        // key, because this client is the master and does the adding.
        MatchRoomTest.Write(battle.Rival, "#po5", 7);
        frags.Publish(new(ModeBattle.RivalId, ModeBattle.SelfId));
        frags.Publish(new(ModeBattle.SelfId, ModeBattle.RivalId));
        battle.Room.WaitUntil(() => battle.SeenByRival("#ts1") is (short)7);
        // Of the two frags, the one with the own player second is his kill. It is worth 10.5, of
        // which 10 shows.
        Assert.Equal((10, 7, -1), (points.AllyMatchPoints, points.EnemyMatchPoints, points.VictoryTime));

        battle.GoTo(42.7);
        frags.Publish(new(ModeBattle.RivalId, ModeBattle.SelfId));
        // The second kill makes 10.5 + 10.5 = 21, the limit. Had the halves been dropped at each
        // kill, the sum would be 20 and the match would go on. The time 42.7 is cut to 42.
        Assert.Equal((42, -1), (points.VictoryTime, points.DefeatTime));
        // Waits for the rival too: the master must send event 12 with the winning team, 0, and not
        // just end its own match.
        battle.Room.WaitUntil(() => battle.Verdicts.Count > 0 && battle.Rival.Events.Contains((12, 0)));
        Assert.Equal([new(MatchState.Victory, 0, TimeOut: false)], battle.Verdicts);
    });

    [Fact]
    public void SeriesAssistsAndAbilitiesEarnScoreWhichWaitsOutConnectionTrouble() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var data = battle.Room.Map.TeamDeathmatchGameModesStorage[0];
        data.rewards.PlayerScore = new()
        {
            MultiKillScore = { [2] = 10 },
            UndyingKillScore = { [3] = 100 },
            ComebackScore = 1000,
            RevengeScore = 10_000,
            PositiveAbilityScore = 100_000,
            NegativeAbilityScore = 2,
        };
        var score = new ScoreController(data, battle.Room.State, null);
        score.HandleMatchStarted();

        score.HandleConnectionTroubledStateChanged(true);
        MatchRoomTest.Bus<MultiFragCountedEvent>().Publish(new(2));
        // There is no entry for a series of 9, so it earns nothing and does not fall back to the
        // entry for 2.
        MatchRoomTest.Bus<MultiFragCountedEvent>().Publish(new(9));
        MatchRoomTest.Bus<UndyingFragCountedEvent>().Publish(new(3));
        MatchRoomTest.Bus<ComebackFragCountedEvent>().Publish();
        MatchRoomTest.Bus<RevengeFragCountedEvent>().Publish();
        // Helping counts for each car reached, hurting by its own rate, an unknown kind and no car reached not at all.
        foreach (var (kind, targets) in ((AbilityTargetTeamingType, int)[])
            [(AbilityTargetTeamingType.Enemy, 3), (AbilityTargetTeamingType.Ally, 2), (AbilityTargetTeamingType.All, 1),
             ((AbilityTargetTeamingType)3, 5), (AbilityTargetTeamingType.Ally, 0)])
        {
            MatchRoomTest.Bus<AbilityUsedCountedEvent>().Publish(new(new() { teamingType = kind }, targets));
        }

        // Everything so far was earned while the connection was in trouble, and none of it may
        // reach the player yet.
        Assert.Equal(0, battle.Self.Score);

        score.HandleConnectionTroubledStateChanged(false);
        MatchRoomTest.Bus<FragAssistCountedEvent>().Publish(new(ModeBattle.SelfId, ModeBattle.RivalId, 1, false));
        // The series, comeback and revenge give 11,110. Abilities add 3 × 2 for enemies, 2 ×
        // 100,000 for allies and 1 × 100,000 for the kind that covers both, and the assist adds 1:
        // 311,117.
        Assert.Equal(311_117, battle.Self.Score);

        // Half a point a kill: only whole points are replicated, so the second kill is the first to show.
        data.rewards.PlayerScore.Kill = 0.5f;
        // The rate was changed after the controller was built and still counts, so it is read when
        // the kill comes.
        MatchRoomTest.Bus<FragCountedEvent>().Publish(new(ModeBattle.RivalId, ModeBattle.SelfId));
        Assert.Equal(311_117, battle.Self.Score);
        MatchRoomTest.Bus<FragCountedEvent>().Publish(new(ModeBattle.RivalId, ModeBattle.SelfId));
        Assert.Equal(311_118, battle.Self.Score);
    });

    [Fact]
    public void OnlyAMasterFinishesByScoreAndANewOneTakesTheWinOver() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle(rivalIsMaster: true);
        var points = battle.Start(new TeamDeathmatchGameModeData { victoryScore = 20 }).GetMatchPointsProvider()!;

        // Only the master turns personal scores into the team's, so the rival's 7 points count for nothing here.
        MatchRoomTest.Write(battle.Rival, "#po5", 7);
        MatchRoomTest.Write(battle.Rival, "#ts0", (short)3);
        battle.Room.WaitUntil(() => points.AllyMatchPoints == 3);
        Assert.Equal(0, points.EnemyMatchPoints);
        MatchRoomTest.Write(battle.Rival, "#ts1", (short)25);
        battle.Room.WaitUntil(() => points.EnemyMatchPoints == 25);
        // Team 1 is past the limit of 20, but this client is not the master and must leave the end
        // to the one who is.
        battle.Room.Host.Advance(5);
        Assert.Empty(battle.Verdicts);

        battle.TakeOverFromRival();
        battle.Room.WaitUntil(() => battle.Verdicts.Count > 0);
        // The new master finds the limit already passed, and must act on it without a further
        // change of score.
        Assert.Equal([new(MatchState.Defeat, 0, TimeOut: false)], battle.Verdicts);
    });

    [Fact]
    public void WithoutAScoreLimitTheClockDecidesAlsoForAModeStartedLate() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var mode = battle.Start(new TeamDeathmatchGameModeData());

        battle.GoTo(180);
        MatchRoomTest.Bus<ChangeTeamDeathmatchScoreCommand>().Publish(new(0, 1));
        // Starting the mode again at 180 must give a verdict at once. The first was a draw at 0 to
        // 0, and the point given to team 0 in between makes this one a victory.
        mode.Start();

        Assert.Equal([new(MatchState.Draw, 0, true), new(MatchState.Victory, 0, true)], battle.Verdicts);
    });

    [Fact]
    public void TheTeamsLastChanceToWinIsCalledOffWhenItsScoreFalls() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var points = battle.Start(new TeamDeathmatchGameModeData { victoryScore = 20 }).GetMatchPointsProvider()!;
        var command = MatchRoomTest.Bus<ChangeTeamDeathmatchScoreCommand>();

        battle.GoTo(30.6);
        command.Publish(new(1, 20));
        // The score falls back below the limit straight after reaching it, with no wait in
        // between. The finish time set by the first command must go with it.
        command.Publish(new(1, 19));
        battle.Room.WaitUntil(() => points.EnemyMatchPoints == 19);

        Assert.Equal((-1, -1), (points.VictoryTime, points.DefeatTime));
    });

    [Fact]
    public void ExperienceSoftCurrencyScrapAndDetailsArePaidByOutcomeAndPlace() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var data = battle.Room.Map.TeamDeathmatchGameModesStorage[0];
        // The two entries of each list differ, so the amount paid shows which one was taken.
        data.rewards.Sc = new() { Winners = [30, 20], Losers = [10, 5] };
        data.rewards.Details = new() { Winners = 4, Losers = 1 };
        data.rewards.Xp = new() { Fight = 10, Victory = 20, FightSequence = 5 };
        var scrap = battle.Room.Map.ScrapSettingsData.ScrapRewards;
        (scrap.Won, scrap.Draw, scrap.Lost) = ([9, 8], [6], [3, 2, 1]);

        // Experience kept from another match is not this one's.
        Preferences.SetString(RewardController.MatchGuidPlayerPrefsKey, "an earlier match");
        Preferences.SetFloat(RewardController.SavedXpPlayerPrefsKey, 50);
        var rewards = new RewardController(data, battle.Room.Model, battle.Room.Timeline);
        rewards.HandleMatchReady();
        rewards.HandleMatchStarted();

        (MatchState, int, (int, int, int, int))[] cases =
        [
            (MatchState.Victory, 5, (30, 8, 4, 30)),
            (MatchState.Draw, 0, (10, 6, 1, 10)),
            (MatchState.Defeat, 1, (10, 2, 1, 10)),
        ];
        foreach (var (state, place, paid) in cases)
        {
            // Experience is 10 for the fight and 20 more for a victory. The 5 for a sequence is
            // left out, as this match is not part of one, and so are the 50 saved earlier.
            var result = rewards.CalculateAllReward(new(state, place, false), isSequencedMatch: false)!;
            Assert.Equal(paid, (result.RewardSC, result.RewardScrap, result.RewardDetails, result.RewardXP));
            Assert.Equal((battle.Self.Team, battle.Self.Score), (result.Team, result.Score));
        }
    });

    [Fact]
    public void OnlyTimeInACarEarnsExperienceWhichSurvivesAReconnect() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var data = battle.Room.Map.TeamDeathmatchGameModesStorage[0];
        data.rewards.Xp = new() { TimePerSecond = 0.5f, Fight = 10, Victory = 20, FightSequence = 5 };
        var rewards = new RewardController(data, battle.Room.Model, battle.Room.Timeline);
        rewards.HandleMatchReady();
        rewards.HandleMatchStarted();

        battle.GoTo(10);
        // The car comes at 10, so the seconds before it earn nothing.
        battle.Park(0);

        // A sync on the way: the drive is summed over both of its intervals.
        battle.GoTo(40);
        battle.Room.Host.Advance(5.1f);
        rewards.Update();
        battle.GoTo(70);
        battle.DestroyCar(killerId: 0, weaponId: 0);
        battle.GoTo(90);
        rewards.HandleMatchStopped();
        // A new controller plays the reconnect. What was earned before can reach it through the
        // preferences alone, so stopping the first one must leave it saved there.
        rewards = new RewardController(data, battle.Room.Model, battle.Room.Timeline);
        rewards.HandleMatchReady();
        rewards.HandleMatchStarted();
        battle.Park(0);
        battle.GoTo(130);
        var result = rewards.CalculateAllReward(new(MatchState.Victory, 0, false), isSequencedMatch: true)!;

        // In a car from 10 to 70 and from 90 to 130, 100 seconds at 0.5 give 50. With 10 for the
        // fight, 20 for the victory and 5 for the sequence that makes 85.
        Assert.Equal((85, data.rewards.Sc.Winners[0]), (result.RewardXP, result.RewardSC));
        // The saved experience is removed once it has been paid, so it cannot be paid again.
        Assert.False(Preferences.HasKey(RewardController.SavedXpPlayerPrefsKey));
        // An aborted match has no reward, and callers get null, not zeros.
        Assert.Null(rewards.CalculateAllReward(new(MatchState.Abort, 0, false), isSequencedMatch: false));
    });
}
