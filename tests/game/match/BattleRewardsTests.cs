/*
 * Sends battle results through BattleRewardsSystem and checks the promise it returns as well as
 * the statistics in the model. An accepted result resolves with the rewards and updates the
 * statistics; a refused or unreadable one rejects and leaves the fight count at 0. Each backend
 * test must log in before it starts the system, and the kind of login decides whether the result
 * is accepted.
 */
using Skidova.Content;
using Skidova.Game.Match;
using FinishState = Game.TransportStructures.FinishState;

namespace Skidova.Game.Tests;

/// <summary>A battle's result reaches the real backend, which grants what it decides.</summary>
public sealed class BattleRewardsTests : GameplayModelTest
{
    /// <summary>
    /// Abort has no counterpart of its own and is sent as Draw, so the mapping cannot be reversed.
    /// </summary>
    [Theory]
    [InlineData(MatchState.Victory, FinishState.Victory)]
    [InlineData(MatchState.Defeat, FinishState.Defeat)]
    [InlineData(MatchState.Draw, FinishState.Draw)]
    [InlineData(MatchState.Abort, FinishState.Draw)]
    public void OutcomesAreNumberedAsTheMetaProtocolNumbersThem(MatchState state, FinishState sent) =>
        Assert.Equal(sent, BattleRewardsSystem.ConvertMatchStateToFinishState(state));

    [Fact]
    public void TheServerCountsWhatTheResultCarriesAndItsRewardsComeBack()
    {
        LogIn(developer: true);
        var rewards = Start(new BattleRewardsSystem());
        var stats = Model.Stats;

        var granted = rewards.ApplyBattleResults(Result(MatchState.Victory, kills: 4, deaths: 1));
        WaitUntil(() => granted.State != Engine.PromiseState.Pending);
        // At least 40, the RewardXP that Result sends; the server may grant more.
        Assert.Contains(granted.Value!, reward => reward.RewardType == RewardType.Experience && reward.Amount >= 40);
        Assert.Equal(
            (1, 1, 4, 1, 700),
            (stats.FightsCount.Value, stats.Victories.Value, stats.Kills.Value, stats.Deaths.Value,
                stats.TotalDistance.Value));
        Assert.Equal(3, stats.AbilityUsages[5]);

        // An aborted match is reported as a draw, so it is no victory.
        Assert.Null(RejectionOf(rewards.ApplyBattleResults(Result(MatchState.Abort, kills: 2, deaths: 3))));
        // Statistics add up over both results: kills 4 + 2 = 6 and deaths 1 + 3 = 4, while
        // victories stay at 1.
        Assert.Equal(
            (2, 1, 6, 4), (stats.FightsCount.Value, stats.Victories.Value, stats.Kills.Value, stats.Deaths.Value));
    }

    [Fact]
    public void ARefusedResultRejectsWithTheServersAnswer()
    {
        // Without the developer login the server refuses the same kind of result that the test
        // above gets accepted.
        LogIn();
        var rewards = Start(new BattleRewardsSystem());

        var refusal = RejectionOf(rewards.ApplyBattleResults(Result(MatchState.Victory, kills: 1, deaths: 0)));

        Assert.Equal("[BattleRewardSystem] FightResult sent to server with result: Failed", refusal);
        Assert.Equal(0, Model.Stats.FightsCount.Value);
        Logs.AllowError("failed with error code");
    }

    [Fact]
    public void AResultThatCannotBeReadRejectsAtOnceAndSendsNothing()
    {
        LogIn();
        var rewards = Start(new BattleRewardsSystem());

        // The missing wrapper makes the result unreadable before anything is sent. The promise is
        // therefore already rejected when the call returns, and no wait is needed.
        var broken = rewards.ApplyBattleResults(new FightResult { MatchStateWrapper = null! });

        Assert.Equal(Engine.PromiseState.Rejected, broken.State);
        Assert.Equal(0, Model.Stats.FightsCount.Value);
    }

    /// <summary>
    /// Builds a result that differs only in outcome, kills and deaths. The fixed 40, 700 and three
    /// uses of ability 5 are the figures the assertions above rely on, and each call gets a new
    /// match id.
    /// </summary>
    private static FightResult Result(MatchState state, int kills, int deaths) => new()
    {
        RewardXP = 40,
        MapId = Content.GameMapsStorage.Objects.Keys.First(),
        MatchGuid = Guid.NewGuid().ToString(),
        MatchStateWrapper = new(state, PlaceInTeam: 0, TimeOut: false),
        Kills = kills,
        Deaths = deaths,
        CarId = 0,
        Distance = 700,
        UsedAbilities = { [5] = 3 },
    };
}
