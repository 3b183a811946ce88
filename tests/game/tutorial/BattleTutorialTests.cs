/*
 * Plays the battle tutorial on a headless client and checks the HUD, the analytics reports, the
 * saved completion and the behaviour of car, camera and turret. Tests that need a client run
 * inside Scenario.Run and go from NewPlayer to WaitForHud, which accepts the privacy policy on the
 * way. PlayThrough lets a pilot pass the course and holds what it saw against Script and Lessons.
 * Disconnect forces the reload on which the tests of interruption rest. The tests of the path and
 * of the switch lesson's targets build bare objects and need no client.
 */
using Skidova.Autopilot;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.Flow;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Services;
using Skidova.Game.Tutorial;
using Skidova.Game.Ui;
using Skidova.Game.Vehicle;
using static Skidova.Game.Services.KVTTutorialStepEvent.TutorialType;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The battle tutorial, played, skipped and interrupted.</summary>
[Collection(Lane.Matches)]
public sealed class BattleTutorialTests
{
    /// <summary>The lessons as they are reported, in their order.</summary>
    private static readonly string[] Lessons =
    [
        "WelcomeEvent", "HandsEvent", "SwipeForwardEvent", "LeftTurnEvent", "RightTurnEvent", "FastZoneEvent",
        "PortalZoneEvent", "FirstTargetDestroyedEvent", "LeftCameraEvent", "RightCameraEvent", "SwitchEvent",
        "AbilityUsedEvent", "TutorialCompletedEvent",
    ];

    /// <summary>
    /// What the lessons show, frame by frame, to a player who does what the HUD points at. The texts are named by
    /// their keys without the common beginning; "praise" is a text in the compliment colour; a drive target that goes
    /// says how near the car has come; an effect that begins on the car is named by its content id.
    /// </summary>
    private static readonly TutorialTranscript.Line[] Script =
    [
        new("hint welcome; +TutorialHintPanel; effect 22"),
        new("hint grabdevice; +TutorialStepPanel; +TutorialFader; panel 0"),
        new("+HoldDeviceSplash", Gap: 2),
        new("praise compliment00; panel 1"),
        new("-HoldDeviceSplash", Gap: 0.35f),
        new("hint leftjoystick", Gap: 1.65f),
        new("tap taptocontinue"),
        new("hint gettoarea; -TutorialFader; +DriveController; +ForwardArrowPointer; +ForwardDriveTarget"),
        new("praise compliment01; -ForwardArrowPointer; -ForwardDriveTarget within 5; panel 2"),
        new("hint turnleft; +LeftArrowPointer; +LeftDriveTarget", Gap: 2),
        new("hint turnright; -LeftArrowPointer; +RightArrowPointer; -LeftDriveTarget within 5; +RightDriveTarget"),
        new("-RightArrowPointer; -RightDriveTarget within 5; panel 3; frozen"),
        new("hint speedzone", Gap: 1),
        new("hint speedzone1; tap (none); +TutorialFader", Gap: 4),
        new("tap taptocontinue", Gap: 2),
        new("-TutorialFader; +FastDriveTarget; free"),
        new("effect 6; top speed 30"),
        new("-FastDriveTarget within 5; frozen; top speed 20"),
        new("hint portalzone", Gap: 1),
        new("hint portalzone1; tap (none); +TutorialFader", Gap: 4),
        new("tap taptocontinue", Gap: 2),
        new("-TutorialFader; +PortalDriveTarget; free"),
        new("praise compliment02; -PortalDriveTarget within 10"),
        new("panel 4", Gap: 0.5f),
        new("hint destroytarget; tap (none); +TutorialFader", Gap: 1),
        new("tap taptocontinue", Gap: 2),
        new("hint destroytarget1; -TutorialFader; +TutorialAim"),
        new("praise compliment03; panel 5", Shots: 15),
        new("hint camerahint; tap (none); +TutorialFader", Gap: 2),
        new("tap taptocontinue"),
        new("hint cameraleft; -TutorialFader; +CameraController; +LeftArrow"),
        new("praise compliment04; -LeftArrow", Shots: 10),
        new("hint cameraright; +RightArrow", Gap: 1),
        new("praise compliment05; -RightArrow; panel 6", Shots: 10),
        new("hint targetswitch; tap (none); +TutorialFader", Gap: 2),
        new("tap taptocontinue"),
        new("hint targetswitch1; -TutorialFader; +TargetSwitchButton; +SwitchPointer", Shots: null),
        new("praise compliment07; -TargetSwitchButton; -SwitchPointer; panel 7", Shots: null),
        new("hint ability; tap (none); +TutorialFader", Gap: 2),
        new("tap taptocontinue"),
        new("hint (none); -TutorialFader; +TutorialHealthBar"),
        new("health 1250; effect 16", Gap: 1),
        new("hint ability1", Gap: 1),
        new("hint ability2; tap (none); +TutorialFader", Gap: 2),
        new("tap taptocontinue"),
        new("hint ability3; -TutorialFader; +AbilityButton; +AbilityPointer"),
        new(
            "praise compliment08; -AbilityButton; -AbilityPointer; +DisabledAbility; panel 8; health 2000; "
            + "effect 13"),
        new("hint completed", Gap: 2),
        new(
            "-TutorialHintPanel; -TutorialStepPanel; -DriveController; -CameraController; -TutorialAim; "
            + "-TutorialHealthBar; -DisabledAbility",
            Gap: 1),
    ];

    /// <summary>
    /// At 60 frames a second the closing may take at most 3 + 2.5 / 60, about 3.04 seconds.
    /// </summary>
    [Fact]
    public void ANewPlayerPassesEveryLessonWithTheKeys() => Scenario.Run(static () => PlayThrough(frameRate: 60));

    /// <summary>
    /// Frames of 1 / 8 = 0.125 seconds make coarse steps for car, timers and pilot alike. The
    /// tolerances grow with the frame: the closing may take up to 3 + 2.5 / 8, about 3.31 seconds.
    /// </summary>
    [Fact]
    public void TheLessonsCanBePassedOnAVerySlowMachine() => Scenario.Run(static () => PlayThrough(frameRate: 8));

    /// <param name="lastReported">What the skip reports: before the welcome has ended, no lesson.</param>
    [Theory]
    [InlineData("Undefined 0")]
    [InlineData("WelcomeEvent 1")]
    public void SkippingAsksFirstAndIsRemembered(string lastReported) => Scenario.Run(lastReported, static lastReported =>
    {
        // Decides both how long the test waits before it skips and which reports it expects.
        var afterWelcome = lastReported != "Undefined 0";
        using var game = NewPlayer();
        var hud = WaitForHud(game);

        // The first request is refused, which must leave the lesson running and the button ready
        // for a second one.
        game.Click(hud.TutorialHintPanel.ActionButton);
        game.Click(game.WaitForWindow<GeneralDialogWindow>().NoButton);
        if (afterWelcome)
        {
            // The splash comes up only after the welcome hint has given way to the next one, so
            // the welcome counts as passed once it shows.
            game.WaitUntil(() => hud.HoldDeviceSplash.IsActiveAndEnabled);
        }

        Assert.False(Record(game).isCompleted);
        game.Click(hud.TutorialHintPanel.ActionButton);
        // A scale other than 1 makes the check below mean something: leaving the tutorial has to
        // restore it, not merely find it untouched.
        Time.Scale = 0.5f;
        game.Click(game.WaitForWindow<GeneralDialogWindow>().YesButton);
        game.WaitUntil(() => game.Client.State is MetaGameStateObserver);
        Assert.Equal(1, Time.Scale);

        // The skip names the last lesson reported, and the completion is reported after it all the same.
        string[] reports =
        [
            $"tutorial_skip {lastReported}",
            .. afterWelcome ? ["tutorial_step WelcomeEvent 1"] : Array.Empty<string>(),
            "tutorial_step TutorialCompletedEvent 13",
        ];
        // Two reports are awaited for "Undefined 0", the skip and the completion, and three for
        // "WelcomeEvent 1", which adds the step of the welcome.
        Assert.Equal(reports, TutorialReports.Await(game, CoreHardTutorial, reports.Length));

        // Only the server's copy can now lead past the tutorial.
        Record(game).isCompleted = false;
        // The reload may cut off a save that is still under way, and that is no failure here.
        game.Logs.AllowCutOffSaves();
        Disconnect(game);
        // The client's own record now says the tutorial is not completed, so reaching the lobby
        // proves that the completion was stored on the server and loaded again.
        game.WaitForLobby();
    });

    [Fact]
    public void ALostConnectionStartsTheTutorialAgain() => Scenario.Run(static () =>
    {
        using var game = NewPlayer();
        // Waits for the state alone, so the first cut comes as early as possible, when the HUD may
        // not be there yet. The second cut comes with a HUD and the skip dialog requested.
        WaitForState(game);
        Disconnect(game);
        var first = WaitForHud(game);
        game.Click(first.TutorialHintPanel.ActionButton);
        Disconnect(game);

        // A different HUD object shows that the tutorial was built anew and not resumed.
        Assert.NotSame(first, WaitForHud(game));
        // The question about skipping belonged to the interrupted run and must not outlive it.
        Assert.Null(UIManager.Instance.TopWindow);
        // The HUD of the interrupted run has to be gone from the world, or two of them would be
        // found.
        Assert.Single(World.FindAll<TutorialBattleHud>());
        // A camera left over from the interrupted run would show here as a main camera that the
        // camera system does not know as its active one.
        Assert.Same(game.Get<CameraControlSystem>().ActiveCamera, Camera.Main);
        Assert.False(Record(game).isCompleted);
    });

    [Fact]
    public void ASaveThatOutlivesTheConnectionDoesNotLeadToTheLobby() => Scenario.Run(static () =>
    {
        using var game = NewPlayer();
        // Allowed beforehand, because the test cuts off a save on purpose.
        game.Logs.AllowCutOffSaves();
        game.Click(WaitForHud(game).TutorialHintPanel.ActionButton);
        game.Logs.AllowLostAnalytics();
        // With the backend frozen, the save that the Yes button starts gets no answer, so it is
        // still pending when the connection goes down.
        game.Backend.Stall(() =>
        {
            game.Click(game.WaitForWindow<GeneralDialogWindow>().YesButton);
            Disconnect(game);
            game.WaitUntil(() => game.Logs.Contains(LogWatch.CutOffSave));
            // One more frame after the save has failed gives whatever waited for it the chance to
            // act. The client must stay in loading all the same.
            game.Host.Frame();
            Assert.IsType<LoadingStateObserver>(game.Client.State);
        });

        // Both ends are accepted, since the frozen request may still be served on waking. If it
        // is, the reloaded client goes to the lobby; if not, the tutorial starts again, and its
        // HUD proves that it came up whole.
        game.WaitUntil(() => game.Client.IsInLobby || game.Client.State is TutorialStateObserver { Hud: not null });
    });

    [Fact]
    public void TheProvingGroundStopsTheCarUnderFire() => Scenario.Run(static () =>
    {
        // The switch leads to the proving ground also for a player who has passed the tutorial.
        using var game = NewPlayer(tutorialsDone: true);
        // NewPlayer returns before the first frame, so the switch is set before the client chooses
        // where to go.
        LocalConfiguration.Load().PoligonMode = true;
        var hud = WaitForHud(game);
        var mechanics = game.Get<TutorialDynamicMechanics>();
        var place = World.Find<TutorialSceneMechanics>()!.PortalDriveTarget;
        var (shots, hits) = (0, 0);
        // Shots are counted at the turret and hits at the car, so the two numbers may differ.
        mechanics.TutorialFireController.ShotMade += () => shots++;
        mechanics.TutorialEffectController.Damaged += _ => hits++;
        Assert.True(game.Host.AdvanceUntil(() => hits > 0));
        Assert.True(HasHint(hud, "YOU ARE INSIDE AREA. TEST EFFECTS HERE."));
        // The mark of the place hides while the car stands inside and shows again when it is
        // outside.
        Assert.False(place.Object.ActiveSelf);
        Component[] controls =
        [
            hud.TutorialHintPanel, hud.TutorialStepPanel, hud.DriveController, hud.CameraController, hud.TutorialAim,
            hud.TargetSwitchButton, hud.ChangeWeaponButton, hud.ChangeDamageButton,
        ];
        Assert.All(controls, control => Assert.True(control.Object.ActiveSelf));

        for (var weapon = 0; weapon < 3; weapon++)
        {
            // Weapon and damage change together, three times over, and the counters restart after
            // each change, so each setting has to bring more than three shots and three hits by
            // itself.
            game.Click(hud.ChangeWeaponButton);
            game.Click(hud.ChangeDamageButton);
            (shots, hits) = (0, 0);
            Assert.True(game.Host.AdvanceUntil(() => shots > 3 && hits > 3));
        }

        // The turret fires five times a second at most, the target three times, and each hit flashes the arrow.
        var flashes = 0;
        var arrow = hud.TutorialDamageArrow.ActionGroup;
        // Counts a flash only if the arrow is fully opaque at the moment the hit is announced.
        // Equal numbers below therefore mean that no hit went without its flash.
        mechanics.TutorialEffectController.Damaged += _ => flashes += arrow.Alpha == 1 ? 1 : 0;
        (shots, hits) = (0, 0);
        game.Host.Advance(4);
        // In four seconds the rates allow at most 5 x 4 = 20 shots and 3 x 4 = 12 hits. The lower
        // bounds leave room for three shots and two hits fewer.
        Assert.InRange(shots, 17, 20);
        Assert.InRange(hits, 10, 12);
        Assert.Equal(hits, flashes);

        // The reticle hears of a sequence once as it begins, and once as it ends, from its very first look.
        var aimed = Sequences(mechanics.TutorialFireController);
        Assert.Equal((1, 0), aimed());
        // A second look during the same sequence must not announce the beginning again.
        Assert.Equal((1, 0), aimed());

        // Taken away from the place, the car is left in peace until it is back, for it does not drive again.
        var car = mechanics.TutorialPlayerInstance.Transform;
        var inside = car.Position;
        // Sets the car 20 units aside, out of the place, and keeps the spot for the way back.
        car.SetPose(inside + new Vector3(20, 0, 0), car.Rotation);
        Assert.True(game.Host.AdvanceUntil(() => HasHint(hud, "GET TO THE FIRE PLACE TO TEST EFFECTS.")));
        Assert.True(place.Object.ActiveSelf);
        (shots, hits) = (0, 0);
        game.Host.Advance(1);
        Assert.Equal((0, 0), (shots, hits));
        // The old handle has seen the sequence begin and now sees it end.
        Assert.Equal((1, 1), aimed());
        // A handle made while nothing is fired on learns at its first look that there is no
        // sequence, so it counts an end without a beginning, and counts it once.
        var idle = Sequences(mechanics.TutorialFireController);
        Assert.Equal((0, 1), idle());
        Assert.Equal((0, 1), idle());
        car.SetPose(inside, car.Rotation);
        Assert.True(game.Host.AdvanceUntil(() => shots > 0 && hits > 0));
        Assert.False(place.Object.ActiveSelf);
        // With the car back under fire both handles hear of one more beginning: (0, 1) becomes (1,
        // 1) here, and (1, 1) becomes (2, 1) for the older one.
        Assert.Equal((1, 1), idle());
        Assert.Equal((2, 1), aimed());
    });

    [Fact]
    public void TheCarTakesOnlyTheThrottleAllowedAndTheCameraVisitsAWatchPoint() => Scenario.Run(static () =>
    {
        using var game = NewPlayer();
        // Set before the first frame. The proving ground serves here because it brings the car to
        // the fire place without any lessons.
        LocalConfiguration.Load().PoligonMode = true;
        var hud = WaitForHud(game);
        var mechanics = game.Get<TutorialDynamicMechanics>();
        var (car, driver) = (mechanics.TutorialPlayerInstance, mechanics.TutorialPlayerController);
        var input = car.DriveInput;

        // At the fire place the proving ground stops the car. Allowed to move, it goes at full throttle.
        Assert.True(game.Host.AdvanceUntil(() => mechanics.TutorialFireController.GetCurrentTarget() is not null));
        // One frame is enough for the controller to pass its decision on to the car's input.
        game.Host.Frame(0.02f);
        Assert.Equal((0f, 0f), (input.Acceleration, input.Steer));
        driver.AllowMovement();
        game.Host.Frame(0.02f);
        Assert.Equal(1, input.Acceleration);

        // With speed control the drive joystick gives the throttle, but only when pushed nearly straight ahead.
        driver.AllowSpeedControl();
        // No key is down yet, so the throttle falls from 1 to 0 as soon as the joystick is in
        // charge.
        game.Host.Frame(0.02f);
        Assert.Equal(0, input.Acceleration);
        Input.ReportKey(Key.W, true);
        // The throttle gets up to two seconds to follow the key. Adding A then tilts the push to
        // the side, and the throttle has to drop to exactly 0.
        Assert.True(game.Host.AdvanceUntil(() => input.Acceleration > 0.9f, 2));
        Input.ReportKey(Key.A, true);
        Assert.True(game.Host.AdvanceUntil(() => input.Acceleration == 0, 2));
        Input.ReportKey(Key.A, false);
        Input.ReportKey(Key.W, false);
        // Keys and permission are withdrawn so that the car stands still for the measurements that
        // follow.
        driver.DisallowMovement();

        // Boosts compound, and as many ends of them restore the car.
        var before = car.Settings;
        // One boost multiplies by 1.5, so two give 1.5 x 1.5 = 2.25.
        driver.SetBoost(true);
        driver.SetBoost(true);
        Assert.Equal(before.ForwardMaxVelocity * 2.25f, car.Settings.ForwardMaxVelocity, 0.001f);
        Assert.Equal(before.ForwardAcceleration * 2.25f, car.Settings.ForwardAcceleration, 0.001f);
        driver.SetBoost(false);
        driver.SetBoost(false);
        Assert.Equal(before.ForwardMaxVelocity, car.Settings.ForwardMaxVelocity, 0.001f);

        // The camera leaves the car for a watch point at 20 a second, takes its heading there, and comes back.
        var camera = mechanics.TutorialCameraController;
        var rig = camera.CameraWrapper;
        var watchPoint = World.Spawn(
            new SceneObject("Watch").PlacedAt(rig.Position + new Vector3(40, 0, 0), new Vector3(0, 90, 0)));
        // The watch point is 40 units off. At 20 a second half the way is left after one second,
        // and the camera has arrived after two; the extra 0.1 below covers the rounding to frames.
        camera.SetCameraTarget(watchPoint.Transform);
        game.Host.Advance(1);
        Assert.Equal(20, Vector3.Distance(rig.Position, watchPoint.Transform.Position), 0.1f);
        game.Host.Advance(1.1f);
        Assert.Equal(0, Vector3.Distance(rig.Position, watchPoint.Transform.Position), 0.001f);
        Assert.Equal(90, rig.HandleHorizontalAngle, 0.5f);
        // No target means back to the car. Half a second at 20 a second brings the camera 10 units
        // away from the watch point.
        camera.SetCameraTarget(null);
        game.Host.Advance(0.5f);
        Assert.Equal(10, Vector3.Distance(rig.Position, watchPoint.Transform.Position), 0.1f);
        // Exact equality is reached only once the camera has joined the car, and it joins the
        // position at which the car is drawn.
        Assert.True(game.Host.AdvanceUntil(() => rig.Position == car.Transform.DrawPosition, 5));

        // Back with the car, the camera sticks to it even when it leaps.
        game.Host.Advance(0.5f);
        car.Transform.SetPose(car.Transform.Position + new Vector3(5, 0, 0), car.Transform.Rotation);
        // At 20 a second the camera would cover only 1.2 of the 5 units in this time, so being
        // level with the car shows that it is attached and no longer travelling.
        game.Host.Advance(0.06f);
        Assert.Equal(car.Transform.DrawPosition, rig.Position);

        // The camera joystick turns the view by up to 45 degrees to a side, except to a side that is blocked.
        var ahead = car.Transform.EulerAngles.Y;
        camera.BlockRightRotation();
        Input.ReportKey(Key.E, true);
        game.Host.Advance(1);
        Assert.Equal(0, Mathx.DeltaAngle(ahead, rig.HandleHorizontalAngle), 0.5f);
        Assert.Equal(0, PictureTurn(), 0.5f);
        // The key is still held, so lifting the block alone must let the view turn.
        camera.UnblockRightRotation();
        game.Host.Advance(1.5f);
        Assert.Equal(45, Mathx.DeltaAngle(ahead, rig.HandleHorizontalAngle), 0.5f);
        Input.ReportKey(Key.E, false);

        // The joystick's picture turns from the car's heading to the view's, counter-clockwise seen from above: a
        // view to the right turns it clockwise, and one to the left the other way.
        Assert.Equal(-45, PictureTurn(), 0.5f);
        Input.ReportKey(Key.Q, true);
        // The view has to swing from 45 degrees right to 45 left, twice the way of the first turn,
        // and gets twice the time.
        game.Host.Advance(3);
        Assert.Equal(-45, Mathx.DeltaAngle(ahead, rig.HandleHorizontalAngle), 0.5f);
        Assert.Equal(45, PictureTurn(), 0.5f);
        Input.ReportKey(Key.Q, false);

        // Measured from 0, so that a picture angle of 315 degrees reads as -45.
        float PictureTurn() => Mathx.DeltaAngle(0, hud.SideJoystickView.Transform.LocalEulerAngles.Z);
    });

    [Fact]
    public void ThePathStaysOnItsLastWaypoint()
    {
        // Neither object is given a place, so the car stands on the only waypoint from the start.
        var (car, waypoint) = (new SceneObject().Transform, new SceneObject().Transform);
        var path = new TutorialPathController(car, [waypoint]);
        List<int> reached = [];
        path.WaypointReached += reached.Add;

        path.UpdateState();
        // The second update finds the car still on the waypoint. It must neither report it again
        // nor step past the end of the list.
        path.UpdateState();

        Assert.Equal([0], reached);
        Assert.Same(waypoint, path.GetCurrentWaypoint());
    }

    [Fact]
    public void EachTargetOfTheSwitchLessonFallsToOneHit()
    {
        // No scene supplies these targets, so each gets an animator and bulbs of its own.
        List<TutorialFireTarget> targets =
        [
            .. Enumerable.Range(0, 3).Select(_ => new SceneObject("Target")
                .With(new TutorialFireTarget { Animator = new Animator(), RedBulb = new(), GreenBulb = new() })
                .Require<TutorialFireTarget>()),
        ];

        var destroyed = SwitchTrainingStep.AllTargetsDestroyed(targets);
        // The targets are hit out of order, the last one first, so the promise cannot depend on
        // the order or on a single target.
        targets[2].IncurDamage();
        targets[0].IncurDamage();
        Assert.Equal((false, true, false), (targets[0].IsAlive, targets[1].IsAlive, targets[2].IsAlive));
        // One target is still alive, and that alone has to keep the lesson waiting.
        Assert.Equal(PromiseState.Pending, destroyed.State);
        targets[1].IncurDamage();
        Assert.Equal(PromiseState.Resolved, destroyed.State);
    }

    [Fact]
    public void TheClockAnswersOnlyOnTheMainThread() => Scenario.Run(static () =>
    {
        // There is no client here, so the log and the engine are set up by hand. Being declared
        // first, the log is disposed after the engine.
        using var logs = new LogWatch();
        using var engine = new EngineTest();
        var clock = new TutorialFightTimeProvider();
        // Moves the clock off zero. Otherwise the 0 given to another thread could not be told from
        // the right time.
        engine.Host.Advance(1);

        Assert.Equal(Time.Now, clock.GetTime());
        Assert.True(Time.Now > 0);
        // Task.Run puts the call on a pool thread, where the clock answers 0 and logs an error
        // instead of reading the engine's time.
        Assert.Equal(0, Task.Run(clock.GetTime).Result);
        logs.AssertError("other than the main thread");
    });

    /// <summary>
    /// Passes the whole tutorial in frames of 1 / frameRate seconds of game time, then checks the
    /// closing, the transcript, the reports and the way to the lobby.
    /// </summary>
    private static void PlayThrough(int frameRate)
    {
        using var game = NewPlayer();
        var hud = WaitForHud(game);
        var steps = game.Get<TutorialSystem>();

        // The lessons begin with a clear track: no goal or target shows until its lesson.
        var scene = World.Find<TutorialSceneMechanics>()!;
        Transform[] marks =
        [
            scene.ForwardDriveTarget, scene.LeftDriveTarget, scene.RightDriveTarget, scene.PortalDriveTarget,
            scene.OneFireTarget.Transform, scene.CameraLeftFireTarget.Transform, scene.CameraRightFireTarget.Transform,
            .. scene.ThreeFireTargets.Select(target => target.Transform),
        ];
        Assert.DoesNotContain(marks, mark => mark.Object.ActiveSelf);
        var car = game.Get<TutorialDynamicMechanics>().TutorialPlayerInstance.Transform;
        var pilot = new TutorialPilot(Input.ReportKey);
        // Made before the loop runs its first frame, so that the opening hint and panels are not
        // missed.
        var transcript = new TutorialTranscript(
            hud, World.Find<TutorialSceneMechanics>()!, game.Get<TutorialDynamicMechanics>(), Script);

        float? closing = null;
        // The frame runs after the body, so each round first looks at what the last frame left and
        // then lets the pilot press keys for the next. The limit is 240 seconds of game time.
        for (var end = Time.Now + 240; !Record(game).isCompleted; game.Host.Frame(1f / frameRate))
        {
            Assert.True(Time.Now < end, $"Stuck in {steps.CurrentStep} at {car.Position}");
            // The height of the car's up vector is the cosine of its tilt, so 0.95 allows about 18
            // degrees. A car on its side or roof fails at once instead of running into the time
            // limit.
            Assert.InRange(car.Up.Y, 0.95f, 1.01f);
            // Recorded before the pilot acts, so the transcript holds what the player was shown,
            // not the answer to it.
            transcript.Update();
            pilot.Update(hud);
            // Keeps the time at which the closing step was first seen; later rounds leave it
            // alone.
            closing ??= steps.CurrentStep is CompleteTutorialStep ? Time.Now : null;
        }

        // The closing hint stays for a second, then the splash alone for two.
        Assert.IsType<CompleteTutorialStep>(steps.CurrentStep);
        Assert.InRange(Time.Now - closing!.Value, 2.99f, 3 + (2.5f / frameRate));
        Assert.Equal((1f, false), (hud.TutorialEndSplash.Canvas.Alpha, hud.TutorialHintPanel.Object.ActiveSelf));
        transcript.AssertFollows(Script, frame: 1f / frameRate);
        // Reports are numbered from 1, so the first is "tutorial_step WelcomeEvent 1" and the last
        // "tutorial_step TutorialCompletedEvent 13".
        Assert.Equal(
            Lessons.Select((lesson, index) => $"tutorial_step {lesson} {index + 1}"),
            TutorialReports.Await(game, CoreHardTutorial, Lessons.Length));
        game.WaitForLobby();
        game.Logs.AllowCutOffSaves();
    }

    /// <summary>
    /// The panel has two text buffers and the wanted hint may stand in either, so both are
    /// compared.
    /// </summary>
    private static bool HasHint(TutorialBattleHud hud, string text) =>
        hud.TutorialHintPanel.FirstBuffer.HintText.Text == text || hud.TutorialHintPanel.SecondBuffer.HintText.Text == text;

    /// <summary>A fresh reticle handle on the turret; each call looks once and gives the begins and ends so far.</summary>
    private static Func<(int Begun, int Ended)> Sequences(TutorialFireController fire)
    {
        // The handle and both counters live on in the returned function, so the numbers add up
        // from call to call and do not start over.
        var handle = new TutorialAimHandle(fire);
        var (begun, ended) = (0, 0);
        handle.FireSequenceBegin += () => begun++;
        handle.FireSequenceEnd += () => ended++;
        return () =>
        {
            handle.UpdateState();
            return (begun, ended);
        };
    }

    /// <summary>
    /// Starts a client on a backend of its own without waiting for anything, so a test can still
    /// change settings before the first frame. The client disposes of the backend.
    /// </summary>
    private static BootedClient NewPlayer(bool tutorialsDone = false) =>
        new(new TestBackend(flavour: null), backend => new ClientOptions
        {
            Port = backend.Port,
            LoginData = backend.CreateAccount(new AccountRecipe { TutorialsDone = tutorialsDone }),
        });

    private static TutorialStateObserver WaitForState(BootedClient game)
    {
        // The condition also acts: while the privacy policy is the top window it clicks Accept,
        // and a click that does not land is repeated at the next look.
        game.WaitUntil(() =>
        {
            if (UIManager.Instance.TopWindow?.Object.GetInChildren<PrivacyPolicyWindow>() is { } policy)
            {
                new Finger().Click(policy.AcceptButton.Object);
            }

            return game.Client.State is TutorialStateObserver;
        });
        return (TutorialStateObserver)game.Client.State!;
    }

    private static TutorialBattleHud WaitForHud(BootedClient game)
    {
        var state = WaitForState(game);
        // The state is entered before its HUD exists, so a second wait is needed before the HUD
        // can be handed out.
        game.WaitUntil(() => state.Hud is not null);
        return state.Hud!;
    }

    /// <summary>
    /// Looks the record up anew at each call, so that after a reload a test reads the model then in
    /// use and not one it kept from before.
    /// </summary>
    private static TutorialController Record(BootedClient game) =>
        game.Get<GameplayModel>().ClientOnlyFields.TutorialController;

    private static void Disconnect(BootedClient game)
    {
        // The reason has to be on record before the connection drops, since loading logs an error
        // when it is entered without one.
        game.Get<ApplicationLifecycleSubsystem>().SetReloadContext(ApplicationReloadContext.SilentlyReload);
        game.Get<NetworkSubsystem>().NetworkStack.Shutdown();
        // Returns only once the old state has been left. A caller that waits for the tutorial next
        // would otherwise be handed the state that is about to go.
        game.WaitUntil(() => game.Client.State is LoadingStateObserver);
    }
}
