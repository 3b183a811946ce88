using Skidova.Content;
using Skidova.Game.BattleUi;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>The phases of a match and the states of a respawn.</summary>
public sealed class TimelineTests : MatchRoomTest, ISelfActorSpawner
{
    private readonly ManualFightTime clock = new();
    private readonly MatchTimelineController timeline;
    private readonly TeamDeathmatchGameModeData mode = new()
    {
        waitPlayersTime = 5,
        countdownTime = 3,
        matchTime = 180,
        staticRespawnTargets = [new() { position = new Vector3(7, 0, 9) }],
    };

    public TimelineTests() => timeline = new MatchTimelineController(clock, Network.Players, mode);

    [Fact]
    public void TheMasterPublishesTheTimingsAndThePhasesFollowTheClock()
    {
        Begin();
        List<MatchTimelineState> phases = [];
        timeline.MatchTimelineStateChanged += (_, phase) => phases.Add(phase);

        Assert.Equal((1001, 1006, 1009), (timeline.InitTime, timeline.StartCountdownTime, timeline.StartTime));
        Array.ForEach([1000.9, 1001, 1005.9, 1009, 1188.9, 1189], TickAt);

        Assert.Equal(
            [MatchTimelineState.WaitingPlayers, MatchTimelineState.Started, MatchTimelineState.Finished], phases);
    }

    [Fact]
    public void AClientThatBecomesMasterBeforeTheTimingsExistPublishesThem()
    {
        var master = EnterOther(5);
        Begin();
        Assert.Equal(0, timeline.TimeLeft);

        master.Client.Disconnect();

        WaitUntil(() => timeline.FinishTime == 1189);
    }

    [Fact]
    public void ARespawnStateThatHandsOverAtOnceIsNotAnnouncedAfterItsSuccessor()
    {
        Begin();
        var camera = World.Spawn(new SceneObject()).Add(new Camera());
        var respawn = new InteractiveRespawnController(Players, mode, new FXPoolSubsystem(), camera, this, timeline);
        List<RespawnState> announced = [];
        respawn.RespawnStateChanged += announced.Add;
        respawn.HandleMatchReady();

        TickAt(1001);
        Assert.Equal(new Vector3(7, 0, 9), Players.LocalPlayer!.Actor!.Position);
        TickAt(1010);
        Bus<SelfPlayerActorDestroyedEvent>().Publish(5);

        Assert.Equal([RespawnState.WaitingPlayers, RespawnState.FollowingPlayer, RespawnState.SelfCam], announced);
        Assert.Equal(5, respawn.KillerFightId);
    }

    void ISelfActorSpawner.SpawnSelfActor(FightPlayer fightPlayer, Vector3 position, Quaternion rotation) =>
        fightPlayer.Actor = new Template(ActorTemplate.Build).Instantiate(position, rotation).Require<Actor>();

    private void Begin()
    {
        Enter();
        timeline.Init(Model, Network.Players.SelfPlayer.IsMaster);
        timeline.Ready();
    }

    private void TickAt(double now)
    {
        clock.Now = now;
        timeline.Update();
    }
}
