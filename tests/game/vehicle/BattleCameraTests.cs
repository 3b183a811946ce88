/*
 * Drives a car in a TestBattle and checks where the match camera stands, which mode it is in and
 * what it focuses on. Launch lays the ground, wires the respawn and camera controllers to the
 * battle, and returns once the car has landed and settled. The cases then hold keys, publish
 * player events or change the scene, advance the host's time and read the camera, its anchors and
 * its mode. Expected values come mainly from the loaded content and the controllers' own settings,
 * so most tolerances allow for smoothing and for the length of a step.
 */
using System.Globalization;
using Skidova.Content;
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>The camera that follows a car.</summary>
public class BattleCameraTests
{
    [Fact]
    public void TheCameraFollowsALaunchedCarSmoothlyAndLooksAroundOnRequest() => Scenario.Run(static () =>
    {
        using var battle = new TestBattle();
        var (controller, car, _) = Launch(battle);
        var camera = battle.Camera;
        TestTrack.Hold(Key.W);
        battle.Host.Advance(3);
        var player = battle.Players.LocalPlayer!;
        var lens = ContentManager.Instance.Map.CarStorage[player.Car.CarId].camera;
        // The factor 3.6 turns metres per second into kilometres per hour, the unit in which the
        // field of view is worked out.
        var speed = player.FightPlayerSystems!.VehicleDynamics.LongitudinalSpeed * 3.6f;
        // The view widens by koefFOV for each km/h above baseFOV, which serves as an angle and as
        // a speed. With a base of 60 and a factor of 0.1, 100 km/h would give 60 + 40 * 0.1 = 64
        // degrees.
        Assert.Equal(lens.baseFOV + ((speed - lens.baseFOV) * lens.koefFOV), camera.FieldOfView, 0.5f);

        // Frames that do not line up with the physics steps show any jitter.
        List<Vector3> drawn = [];
        for (var frame = 0; frame < 30; frame++)
        {
            battle.Host.Frame(1 / 72f);
            // Dividing by the screen size turns X and Y into shares of the screen, while the
            // divisor 1 leaves the depth as it is. The distance check below thus limits sideways
            // jitter and changes in depth together.
            drawn.Add(camera.DrawnToScreenPoint(car.DrawPosition) / new Vector3(Screen.Size, 1));
        }

        Assert.All(drawn, point => Assert.True(Vector3.Distance(point, drawn[0]) < 0.01f));
        Assert.Equal(0.5f, drawn[0].X, 0.01f);
        Assert.InRange(drawn[0].Y, 0.2f, 0.45f);

        TestTrack.Hold(Key.E);
        battle.Host.Advance(1.5f);
        Assert.Equal(90, Mathx.DeltaAngle(car.EulerAngles.Y, camera.Transform.EulerAngles.Y), 3f);

        // Let go, the camera holds for a while, then swings back and follows once it is nearly behind.
        var modes = (MatchCameraCarModeController)controller.MatchCameraModeController;
        var delay = modes.SideJoystickCameraDelay;
        TestTrack.Hold();
        List<(float Time, MatchCameraMode Mode, float Angle)> after = [];
        // Samples after each physics step for two seconds, long enough to see the wait, the swing
        // and the return to following.
        for (var start = Time.Now; Time.Now < start + 2;)
        {
            battle.Host.Advance(Time.FixedStep);
            after.Add((Time.Now - start, modes.CurrentCameraMode,
                controller.MatchCameraAnchorsController.GetAngleBetweenCameraAndVehicle()));
        }

        Assert.All(
            after.Where(step => step.Time < delay - 0.05f),
            step => Assert.Equal(MatchCameraMode.Target, step.Mode));
        var swing = after.Where(step => step.Mode == MatchCameraMode.TargetToFollowSwitch).ToList();
        // More than five samples in this mode mean that the camera turns back over several steps
        // and does not jump.
        Assert.True(swing.Count > 5);
        // The swing hands over to Follow near the switch angle, so no sample of it may lie more
        // than 5 degrees below that.
        Assert.All(swing, step => Assert.True(step.Angle > modes.SideJoystickSwitchToFollowAngle - 5));
        Assert.Equal(MatchCameraMode.Follow, after[^1].Mode);
        Assert.Equal(0, Mathx.DeltaAngle(car.EulerAngles.Y, camera.Transform.EulerAngles.Y), 1f);
    });

    [Fact]
    public void TheCameraKeepsOutOfAWallAndOutlivesItsRig() => Scenario.Run(static () =>
    {
        using var battle = new TestBattle();
        var (controller, car, _) = Launch(battle);
        var camera = battle.Camera.Transform;
        // The wall's centre is 6 behind the car and it is 1 thick, so its near face is at 5.5, the
        // upper bound checked below. At 40 by 40 it leaves no way to see past its edges.
        var wall = World.Spawn(new SceneObject { Layer = Layers.Obstacles }
            .PlacedAt(car.Position - new Vector3(0, 0, 6))
            .With(new BoxCollider { Size = new Vector3(40, 40, 1) }));

        battle.Host.Advance(1);
        Assert.InRange(car.Position.Z - camera.Position.Z, 2, 5.5f);

        wall.Destroy();
        battle.Host.Advance(2);
        Assert.Equal(controller.MatchCameraTripodController.Ground.Distance, car.Position.Z - camera.Position.Z, 0.1f);

        // DeInit has to come before the anchor is destroyed: the camera belongs to the battle and
        // must not go down with the rig.
        controller.DeInit();
        World.Find("MatchCameraMainAnchor")!.DestroyNow();
        Assert.False(battle.Camera.IsDestroyed);
    });

    [Fact]
    public void EachStageOfALifeTakesItsModeAndEachKillCamOrbitsFromTheFocus() => Scenario.Run(static () =>
    {
        using var battle = new TestBattle();
        var (controller, _, _) = Launch(battle);
        var modes = (MatchCameraCarModeController)controller.MatchCameraModeController;
        var anchors = controller.MatchCameraAnchorsController;
        var orbitSpeed = anchors.CameraKillCamReturnSpeed;
        Assert.Equal(MatchCameraMode.Follow, modes.CurrentCameraMode);

        // The kill cam takes its place behind the focus at once.
        Assert.Equal(MatchCameraMode.KillCam, Publish<PlayerSwitchedToKillCamEvent>(0));
        var killCam = ContentManager.Instance.Map.GameSettingsStorage["killCamCameraSettings"].gameSettings;
        // The distance is negated because behind the focus means negative Z in its local space.
        var behind = new Vector3(
            killCam["carCameraHorizontalOffset"], killCam["carCameraHeight"], -killCam["carCameraDistance"]);
        Assert.Equal(behind, anchors.CameraTransformAnchor.LocalPosition);
        battle.Host.Advance(1);
        Assert.Equal(orbitSpeed, anchors.GetAngleBetweenCameraAndVehicle(), 1f);

        // Looking out from a viewpoint keeps the orbit; only a fresh start resets it.
        Assert.Equal(MatchCameraMode.Eye, Publish<PlayerReadyToSpawnEvent>(0.1f));
        Assert.Equal(0, anchors.GetAngleBetweenCameraAndVehicle(), 0.1f);
        Publish<PlayerSwitchedToKillCamEvent>(Time.FixedStep);
        // The orbit goes on from the angle reached in the first second, so one more step gives the
        // speed times (1 + step). After the Static stage below, the same step counts from zero.
        Assert.Equal(orbitSpeed * (1 + Time.FixedStep), anchors.GetAngleBetweenCameraAndVehicle(), 1f);
        Assert.Equal(MatchCameraMode.Static, Publish<PlayerWaitingForPlayersEvent>(0.1f));
        Publish<PlayerSwitchedToKillCamEvent>(Time.FixedStep);
        Assert.Equal(orbitSpeed * Time.FixedStep, anchors.GetAngleBetweenCameraAndVehicle(), 0.1f);

        Assert.Equal(MatchCameraMode.Follow, Publish<PlayerWaitingForStartEvent>(0.1f));
        // Going back to Static in between makes sure that the next event itself brings Follow, and
        // not the one before it.
        Assert.Equal(MatchCameraMode.Static, Publish<PlayerWaitingForPlayersEvent>(0.1f));
        Assert.Equal(MatchCameraMode.Follow, Publish<PlayerReadyToStartEvent>(0.1f));

        // The player's camera speed takes over from the content's as soon as the settings change.
        PreferencesHolder.Instance.CameraSpeed = 3.5f;
        PreferencesHolder.Instance.SaveData();
        Assert.Equal(3.5f, anchors.CameraActiveReturnSpeed);

        // Publishes the event, lets the given time pass and returns the mode that results, so each
        // call above also sets the starting point of the next.
        MatchCameraMode Publish<TEvent>(float seconds)
            where TEvent : EventBase, new()
        {
            EventsManager.Instance.GetEvent<TEvent>().Publish();
            battle.Host.Advance(seconds);
            return modes.CurrentCameraMode;
        }
    });

    [Theory]
    [InlineData("150")]
    [InlineData("-150")]
    public void OnASlopeTheCameraBlendsTowardTheSettingsOfItsPitch(string height) =>
        Scenario.Run(height, static height =>
    {
        var rise = float.Parse(height, CultureInfo.InvariantCulture);
        using var battle = new TestBattle();
        // The ground climbs or falls 300 over a length of 1200, a slope of about 14 degrees.
        var (controller, _, _) = Launch(battle, (-600, -rise), (600, rise));
        var (anchors, tripod) = (controller.MatchCameraAnchorsController, controller.MatchCameraTripodController);
        // Normalizing makes the pitch signed, with looking up negative.
        var pitch = MathUtils.NormalizeAngle(anchors.VerticalAngle);

        // Facing uphill the camera looks up, and takes the higher offset; downhill only its tilt eases.
        var (slope, limit) = rise > 0
            ? (tripod.SlopeUp, anchors.VerticalLimitAngleUp)
            : (tripod.SlopeDown, anchors.VerticalLimitAngleDown);
        Assert.Equal(rise > 0, pitch < -5);
        // The share of the slope's settings grows with the pitch and stops at 1 once the limit is
        // reached: a pitch of -14 against a limit of 20 would give 0.7.
        var share = Math.Clamp(MathF.Abs(pitch) / limit, 0, 1);
        var ground = tripod.Ground;
        var offset = anchors.CameraTransformAnchor.LocalPosition;
        Assert.Equal(float.Lerp(ground.Height, slope.Height, share), offset.Y, 0.05f);
        Assert.Equal(-float.Lerp(ground.Distance, slope.Distance, share), offset.Z, 0.05f);
        var tilt = anchors.CameraTransformAnchor.LocalEulerAngles.X;
        Assert.Equal(float.Lerp(ground.Rotation, slope.Rotation, share), tilt, 0.2f);

        // Narrower limits hold the pitch: looking up to its own limit, and looking down to its.
        (anchors.VerticalLimitAngleUp, anchors.VerticalLimitAngleDown) = (5, 8);
        battle.Host.Advance(2);
        Assert.Equal(rise > 0 ? -5 : 8, MathUtils.NormalizeAngle(anchors.VerticalAngle), 0.1f);
    });

    [Fact]
    public void AKillCamWithoutTheKillersCarKeepsTheWreckAndTheKillersDeathHandsItOn() => Scenario.Run(static () =>
    {
        using var battle = new TestBattle();
        var (_, _, respawn) = Launch(battle);
        // The state changes awaited below need the respawn controller to be updated, which Launch
        // does not arrange.
        battle.Engine.Events.UpdateCallbacks.Add(respawn.Update);
        Assert.True(battle.Host.AdvanceUntil(() => respawn.CurrentRespawnState == RespawnState.FollowingPlayer, 1));
        var focus = new MatchCameraFocusController();
        focus.Init(respawn, battle.Players);
        List<CameraTarget?> focused = [];
        // Subscribed before PlugIn, because PlugIn itself announces the first focus.
        focus.FocusChanged += focused.Add;
        focus.PlugIn();
        Assert.Equal([respawn.GetPlayerCameraTarget()], focused);

        // Player 5 has no car in this room.
        EventsManager.Instance.GetEvent<SelfPlayerActorDestroyedEvent>().Publish(5);
        Assert.True(battle.Host.AdvanceUntil(() => respawn.CurrentRespawnState == RespawnState.KillCam, 5));
        var wreck = respawn.GetFreeCameraTarget();
        Assert.Equal(wreck, focused[^1]);

        var killersWreck = new Vector3(30, 1, 40);
        // Player 5, the killer, is destroyed by player 7. The camera target stays the same object
        // and is moved to the new wreck, while KillerFightId passes on to 7.
        EventsManager.Instance.GetEvent<PlayerActorDestroyedEvent>().Publish(new(5, 7, 0, killersWreck));
        Assert.Equal((7, wreck), (respawn.KillerFightId, focused[^1]));
        Assert.Equal(killersWreck, wreck.Transform.Position);
        focus.Unplug();
    });

    /// <summary>Launches the local car at a plain, or on the given ground, and waits until it stands there.</summary>
    private static (MatchCameraController Controller, Transform Car, InteractiveRespawnController Respawn) Launch(
        TestBattle battle, params (float Z, float Y)[] ground)
    {
        TestTrack.AddGround(ground is [] ? [(-600, 0), (0, 0), (600, 0)] : ground);
        TestTrack.SetPhase(battle.Timeline, MatchTimelineState.Started);
        var respawn = new InteractiveRespawnController(
            battle.Players, new TeamDeathmatchGameModeData(), null!, battle.Camera, battle.Lifetime, battle.Timeline);
        var state = battle.Players.LocalPlayer!.FightPlayerSystems!.VehicleStateController!;
        var controller = new MatchCameraController(battle.Targets);
        controller.Init(battle.Camera, respawn, battle.Engine.Events, new LevelData(), battle.Players);
        controller.PlugInUI(battle.Joysticks.SideJoystickController, battle.SideJoystickView);
        battle.Joysticks.Init(battle.Controllers, state, battle.Timeline);
        // The inside anchor is put high above, looking down, only while the respawn is forced. It
        // is reset right after, so that the waiting below ends with the camera in its normal
        // place.
        controller.MatchCameraAnchorsController.CameraInsideAnchor
            .SetPose(new Vector3(0, 40, 0), MathUtils.RotationAroundX(35));

        respawn.ForceRespawn();
        controller.MatchCameraAnchorsController.CameraInsideAnchor.ResetLocalPose();
        // The first ground contact is not yet rest: three more seconds let the car and the camera
        // settle before a case measures them.
        Assert.True(battle.Host.AdvanceUntil(() => state.InitialGround, 5));
        battle.Host.Advance(3);
        return (controller, battle.Players.LocalPlayer.Actor!.Transform, respawn);
    }
}
