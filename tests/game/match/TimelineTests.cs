/*
 * Drives the match timeline and the respawn controller with a clock that is set by hand, so that
 * phases change at exact times. Begin enters the room and starts the timeline, and must come
 * before TickAt, which sets the time and runs one timeline update. The class is also the spawner
 * given to the respawn controllers, so a spawn is visible at once on the local player. The death
 * test instead hooks the controller's Update into the engine and moves time on with Host.Advance.
 */
using Skidova.Content;
using Skidova.Game.BattleUi;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>The phases of a match and the states of a respawn.</summary>
public sealed class TimelineTests : MatchRoomTest, ISelfActorSpawner
{
    private readonly ManualFightTime clock = new();
    private readonly MatchTimelineController timeline;
    /// <summary>
    /// With an InitTime of 1001 these lengths give the countdown at 1001 + 5 = 1006, the start at
    /// 1006 + 3 = 1009 and the finish at 1009 + 180 = 1189.
    /// </summary>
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
        // Ticks fall just before and right on the limits: 1001 opens the waiting phase, 1009
        // starts the match and 1189 ends it, while 1005.9 and 1188.9 change nothing. No tick falls
        // between 1006 and 1009, so the list goes straight from WaitingPlayers to Started.
        Array.ForEach([1000.9, 1001, 1005.9, 1009, 1188.9, 1189], TickAt);

        Assert.Equal(
            [MatchTimelineState.WaitingPlayers, MatchTimelineState.Started, MatchTimelineState.Finished], phases);
    }

    [Fact]
    public void AClientThatBecomesMasterBeforeTheTimingsExistPublishesThem()
    {
        // The other client is in the room first and so is its master. It publishes no timings,
        // which leaves TimeLeft at 0 until it disconnects and the local client takes over.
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

        // The waiting phase already spawns the local player, on the static target of the mode.
        TickAt(1001);
        Assert.Equal(new Vector3(7, 0, 9), Players.LocalPlayer!.Actor!.Position);
        TickAt(1010);
        Bus<SelfPlayerActorDestroyedEvent>().Publish(5);

        // A state announced only after the one it handed over to would stand out of order in this
        // list.
        Assert.Equal([RespawnState.WaitingPlayers, RespawnState.FollowingPlayer, RespawnState.SelfCam], announced);
        Assert.Equal(5, respawn.KillerFightId);
    }

    [Fact]
    public void APlayerReadyDuringTheCountdownWaitsAtTheStartForAFrameAndThenCountsDown()
    {
        Begin();
        var camera = World.Spawn(new SceneObject()).Add(new Camera());
        var respawn = new InteractiveRespawnController(Players, mode, new FXPoolSubsystem(), camera, this, timeline);
        List<RespawnState> announced = [];
        respawn.RespawnStateChanged += announced.Add;
        // 1007 lies inside the countdown, which runs from 1006 to 1009, so the player gets ready
        // late.
        TickAt(1007);
        respawn.HandleMatchReady();

        Assert.Equal([RespawnState.WaitingPlayers], announced);
        Assert.Equal(new Vector3(7, 0, 9), Players.LocalPlayer!.Actor!.Position);
        // The clock stays at 1007 through both updates, so it is the passing of frames that ends
        // the wait, and the countdown is announced just once.
        respawn.Update();
        respawn.Update();
        Assert.Equal([RespawnState.WaitingPlayers, RespawnState.MatchStartCountdown], announced);
        // TickAt updates the timeline alone, so the controller has to follow the start of the
        // match without an Update call of its own.
        TickAt(1009);
        Assert.Equal(RespawnState.FollowingPlayer, respawn.CurrentRespawnState);
    }

    [Fact]
    public void ADeathRunsTheWreckTheKillerTheViewpointAndTheLaunchForTheirTimes()
    {
        Begin();
        TestSubsystems.Start(
            new SharedResourceHelper(), new SharedResources(true, (_, _) => new ResourceSharedResourceHandler(true)));
        var camera = World.Spawn(new SceneObject().PlacedAt(new Vector3(0, 10, 0))).Add(new Camera());
        var respawn = new InteractiveRespawnController(
            Players, mode, TestEffects.StartPool(clock), camera, this, timeline);
        List<string> heard = [];
        respawn.RespawnStateChanged += state => heard.Add($"{state}");
        Bus<PlayerSwitchedToKillCamEvent>().Subscribe(() => heard.Add("kill cam event"));
        Bus<PlayerReadyToSpawnEvent>().Subscribe(() => heard.Add("ready to spawn event"));
        Engine.Events.UpdateCallbacks.Add(respawn.Update);
        TickAt(1010);
        // At 1010 the match has been running since 1009, so there is nothing to wait for and the
        // controller goes to Prepare.
        respawn.HandleMatchReady();
        Assert.Equal(RespawnState.Prepare, respawn.CurrentRespawnState);
        heard.Clear();
        // Runs past the Prepare state, so that the local player has a car to lose when the event
        // is published.
        Host.Advance(respawn.RespawnTime + 0.1f);
        Bus<SelfPlayerActorDestroyedEvent>().Publish(9);

        // Each timed state is still there shortly before its time is up, and gone shortly after.
        (RespawnState State, float Time)[] timed =
            [(RespawnState.SelfCam, respawn.SelfCamTime), (RespawnState.KillCam, respawn.KillCamTime),
                (RespawnState.Prepare, respawn.RespawnTime)];
        // Each pass moves on by the state's time plus 0.05, and that surplus carries over. The
        // three states are therefore looked at about 0.25, 0.2 and 0.15 before their end, and
        // again 0.05, 0.1 and 0.15 after it.
        foreach (var (state, time) in timed)
        {
            Host.Advance(time - 0.25f);
            Assert.Equal(state, respawn.CurrentRespawnState);
            Host.Advance(0.3f);
            Assert.NotEqual(state, respawn.CurrentRespawnState);
        }

        Assert.Equal(RespawnState.FollowingPlayer, respawn.CurrentRespawnState);
        // The order is part of the check: the kill cam and ready to spawn events are published
        // before the states they belong to are announced.
        string[] cycle =
            ["CannonRespawning", "FollowingPlayer", "SelfCam", "kill cam event", "KillCam", "ready to spawn event",
                "Prepare", "CannonRespawning", "FollowingPlayer"];
        Assert.Equal(cycle, heard.SkipWhile(state => state != "CannonRespawning"));
        Assert.Equal(9, respawn.KillerFightId);
        var car = Players.LocalPlayer!.Actor!.Position;
        // The camera stands at (0, 10, 0), so the car must be farther along Z and lower than it.
        Assert.True(car.Z > 0 && car.Y < 10, $"The car is not launched from before the camera: {car}");

        respawn.HandleMatchStopped();
        // MatchStopped is announced but not kept: by the time the call returns, the current state
        // is None.
        Assert.Equal(("MatchStopped", RespawnState.None), (heard[^1], respawn.CurrentRespawnState));
        respawn.Cleanup();
    }

    /// <summary>
    /// Sets the actor within the call, which lets a test read the position right after the step
    /// that spawns.
    /// </summary>
    void ISelfActorSpawner.SpawnSelfActor(FightPlayer fightPlayer, Vector3 position, Quaternion rotation) =>
        fightPlayer.Actor = new Template(ActorTemplate.Build).Instantiate(position, rotation).Require<Actor>();

    private void Begin()
    {
        // Entering comes first, because the timeline is then told whether the local player is the
        // room's master.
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
