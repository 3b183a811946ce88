/*
 * Checks how GameFeatureController passes match events and frame updates on to its features.
 * Broken throws from its handlers and is added ahead of Witness, which notes each call it gets, so
 * a step in Witness shows that the failure was caught and logged. The master switch comes from a
 * real change in the room.
 */
using Skidova.Game.FightNet;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>The features of a match hear of its events.</summary>
public sealed class GameFeatureTests : MatchRoomTest
{
    [Fact]
    public void AFailingFeatureDoesNotHoldUpTheNextAndARestartDoesNotRepeatMasterSwitches()
    {
        var master = EnterOther(5);
        Enter();
        var features = new GameFeatureController(Network.Players);
        var witness = new Witness();
        features.AddFeature(new Broken());
        features.AddFeature(witness);

        features.MatchStarted();
        features.MatchStopped();
        features.MatchStarted();
        // The other client entered first and is master, so his departure hands the role to the own
        // player.
        master.Client.Disconnect();

        WaitUntil(() => Network.Players.SelfPlayer.IsMaster);
        // Two starts but a single master entry: a second subscription left over from the restart
        // would note the switch twice.
        Assert.Equal(["started", "started", $"master {SelfId}"], witness.Steps);
        Logs.AssertError("Exception raised during MatchStarted in game feature");
    }

    [Fact]
    public void AFeatureThatFailsEveryFrameIsLoggedEveryFrameAndTheOthersStillUpdate()
    {
        var features = new GameFeatureController(Network.Players);
        var witness = new Witness();
        features.AddFeature(new Broken());
        features.AddFeature(witness);

        features.Update();
        features.Update();

        Assert.Equal(["update", "update"], witness.Steps);
        // Two updates must give two log lines, so a repeated failure is neither silenced nor does
        // it drop the feature.
        Assert.Equal(2, Logs.Lines.Count(line => line.Contains("Exception raised during Update in game feature: ")));
        Logs.AllowError("Exception raised during Update in game feature");
        Assert.Null(features.GetFeature<InteractiveRespawnController>());
    }

    /// <summary>
    /// Has no HandleMasterSwitched, so the interface's default body answers that event without
    /// throwing.
    /// </summary>
    private sealed class Broken : IGameFeature
    {
        public void HandleMatchStarted() => throw new InvalidOperationException();

        public void Update() => throw new InvalidOperationException();
    }

    private sealed class Witness : IGameFeature
    {
        public List<string> Steps { get; } = [];

        public void HandleMatchStarted() => Steps.Add("started");

        public void Update() => Steps.Add("update");

        public void HandleMasterSwitched(IFightNetworkPlayer player) => Steps.Add($"master {player.FightId}");
    }
}
