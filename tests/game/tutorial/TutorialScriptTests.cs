/*
 * Checks the parts that the battle tutorial is built from, mostly without a battle. TutorialSystem
 * runs queued steps one after another beside continuous ones, and the small step classes at the
 * end log or trigger what it does. The waits are promises that end only when their Update is
 * called, which UpdatesUntil does while counting. The remaining tests drive training targets,
 * waypoints, portals and joystick checks right at their limits.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Tutorial;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>What the battle tutorial's lessons are made of: the step runner, the waits and the training targets.</summary>
public sealed class TutorialScriptTests
{
    [Fact]
    public void TheRunnerTakesTheQueuedStepsInTurnBesideTheContinuousOnes()
    {
        // All steps write to this one list, so it shows the order of calls across steps and not
        // just within one.
        List<string> calls = [];
        var runner = new TutorialSystem();
        var (first, second, last) = (new Step("A", calls, completesInInit: true), new Step("B", calls), new Step("C", calls));
        Array.ForEach([first, second, last], step => runner.AddStep(step));
        runner.AddStep(new Step("common", calls), isCommonState: true);
        var completions = 0;
        runner.TutorialCompleted += () => completions++;

        // A step that completes in its Init hands over at once, before the continuous steps begin.
        runner.Start();
        // A is begun and ended inside Start, B takes its place, and only then is the continuous
        // step begun.
        Assert.Equal(["A.Init", "A.DeInit", "B.Init", "common.Init"], calls);
        Assert.Same(second, runner.CurrentStep);

        calls.Clear();
        var secondEnds = 0;
        second.StepCompleted += () => secondEnds++;
        second.CompleteStep();
        // The second completion must be ignored. If it counted, StepCompleted would fire twice,
        // and C could be skipped.
        second.CompleteStep();
        runner.UpdateState();
        // C begins as soon as B completes, without waiting for an update. In the update the
        // current step comes before the continuous one.
        Assert.Equal(["B.DeInit", "C.Init", "C.Update", "common.Update"], calls);
        Assert.Equal(1, secondEnds);

        // The last one ends the continuous steps with it, and leaving then has nothing left to end.
        calls.Clear();
        last.CompleteStep();
        Assert.Equal(["C.DeInit", "common.DeInit"], calls);
        Assert.Equal(1, completions);
        runner.Deinit();
        Assert.Equal(["C.DeInit", "common.DeInit"], calls);
    }

    [Fact]
    public void AContinuousStepMayEndTheLastLesson()
    {
        var runner = new TutorialSystem();
        var last = new RemoteStep();
        List<string> calls = [];
        var completions = 0;
        runner.TutorialCompleted += () => completions++;
        runner.AddStep(last);
        // This continuous step finishes the last lesson from its own Update, so the runner has to
        // end the continuous steps while it is still updating them.
        runner.AddStep(new RemoteStep(onUpdate: last.Finish), isCommonState: true);
        runner.AddStep(new Step("common", calls), isCommonState: true);
        runner.Start();

        runner.UpdateState();

        Assert.Equal(1, completions);
        // The step behind the one that ended the lesson gets its DeInit but no Update in that
        // round.
        Assert.Equal(["common.Init", "common.DeInit"], calls);
    }

    [Fact]
    public void LeavingMidwayEndsAllButTheCurrentStep()
    {
        List<string> calls = [];
        var runner = new TutorialSystem();
        // A runner without steps refuses to start, yet it can still be filled and started
        // afterwards.
        Assert.Throws<InvalidOperationException>(runner.Start);

        runner.AddStep(new Step("A", calls));
        runner.AddStep(new Step("B", calls));
        runner.AddStep(new Step("common", calls), isCommonState: true);
        runner.Start();
        calls.Clear();
        runner.Deinit();

        // A, which is current, gets no DeInit, while B gets one although its Init never ran. A
        // step's DeInit must therefore work without a preceding Init.
        Assert.Equal(["common.DeInit", "B.DeInit"], calls);
    }

    [Fact]
    public void WaitsEndOnTheFirstUpdateThatTheirConditionHolds() => Scenario.Run(static () =>
    {
        using var engine = new EngineTest();
        var car = World.Spawn(new SceneObject("Car")).Transform;
        var button = World.Spawn(new SceneObject("Button").With(new Button())).Require<Button>();

        // Armed with 4 s, at frames of 0.25 s: the delay runs out exactly on the sixteenth.
        var timer = new TimerTutorialTrigger();
        var elapsed = timer.GetTrigger(4);
        Assert.Equal(16, UpdatesUntil(elapsed, () => engine.Host.Frame(0.25f), timer.Update));
        // At normal speed 0.25 s would be over on the first frame. With time stopped, forty frames
        // do not end the wait, so it runs on scaled time. The scale is shared, and is put back for
        // the waits that follow.
        Time.Scale = 0;
        var frozen = timer.GetTrigger(0.25f);
        Assert.Null(UpdatesUntil(frozen, () => engine.Host.Frame(0.25f), timer.Update));
        Time.Scale = 1;

        // Distances count only strictly inside, or strictly beyond.
        var near = new PointTutorialTrigger(car);
        // The car stands at the origin, so this point is exactly 5 away and does not count, while
        // the next, at 4.99, ends its wait on the first update.
        Assert.Null(UpdatesUntil(near.GetTrigger(new Vector3(5, 0, 0), 5), () => { }, near.Update));
        Assert.Equal(1, UpdatesUntil(near.GetTrigger(new Vector3(4.99f, 0, 0), 5), () => { }, near.Update));
        var far = new FarTutorialTrigger(car, new Vector3(0, 0, 5));
        var away = far.GetTrigger();
        Assert.Null(UpdatesUntil(away, () => { }, far.Update));
        // The car was exactly 5 from the point, which is not yet far. Moving it back by 0.01 makes
        // the distance 5.01.
        car.Position = new Vector3(0, 0, -0.01f);
        Assert.Equal(1, UpdatesUntil(away, () => { }, far.Update));

        // Standing near is not enough: the headings must agree to within a dot product of 0.8.
        var spot = World.Spawn(new SceneObject("Spot").PlacedAt(new Vector3(0, 0, 4), new Vector3(0, 40, 0))).Transform;
        // The car is about 4 from the spot all along, so only the heading decides. At 40 degrees
        // apart the dot product is 0.77, too little; once the car turns to 10 degrees, the gap is
        // 30 and the product 0.87.
        var parked = new DirectionTutorialTrigger(car, spot);
        var alongside = parked.GetTrigger();
        Assert.Null(UpdatesUntil(alongside, () => { }, parked.Update));
        car.EulerAngles = new Vector3(0, 10, 0);
        Assert.Equal(1, UpdatesUntil(alongside, () => { }, parked.Update));

        // A click before the wait does not count; one after it ends the wait at the next update.
        var clicked = new ButtonTutorialTrigger(button);
        button.Invoke();
        var press = clicked.GetTrigger();
        Assert.Null(UpdatesUntil(press, () => { }, clicked.Update));
        button.Invoke();
        Assert.Equal(1, UpdatesUntil(press, () => { }, clicked.Update));
    });

    [Fact]
    public void ATargetFallsToItsHealthInTensAndOnlyWhileArmed() => Scenario.Run(static () =>
    {
        using var engine = new EngineTest();
        var (red, green) = (new SceneObject("Red"), new SceneObject("Green"));
        var target = World.Spawn(new SceneObject("Target").WithChildren(red, green)
            .With(new TutorialFireTarget { Animator = new Animator(), RedBulb = red, GreenBulb = green }))
            .Require<TutorialFireTarget>();
        target.Appear();
        // No health has been set yet, so this hit must do nothing.
        target.IncurDamage();
        Assert.True(target.IsAlive);

        var destroyed = target.GetTrigger(150);
        // Each hit takes 10, so these fourteen leave 10 of 150, the 1/15 checked below. The
        // fifteenth resolves the promise and swaps the bulbs.
        for (var hit = 1; hit < 15; hit++)
        {
            target.IncurDamage();
        }

        Assert.Equal((PromiseState.Pending, 1 / 15f, false), (destroyed.State, target.NormalizedHealth, green.ActiveSelf));
        target.IncurDamage();
        Assert.Equal((PromiseState.Resolved, true, false), (destroyed.State, green.ActiveSelf, red.ActiveSelf));
        target.IncurDamage();
        Assert.False(target.IsAlive);
    });

    /// <summary>A waypoint is passed strictly within 5, a portal taken strictly within a squared distance of 30.</summary>
    [Theory]
    [InlineData(4.99f, true, true)]
    [InlineData(5f, false, true)]
    [InlineData(5.4f, false, true)]
    [InlineData(5.5f, false, false)]
    public void TheCarPassesWaypointsAndTakesPortalsFromNearEnough(float distance, bool passes, bool jumps)
    {
        var car = new SceneObject("Car").PlacedAt(new Vector3(distance, 0, 0)).Transform;
        // Both waypoints lie at the origin, so the car is equally near to both, yet one update
        // reports index 0 alone: the path moves on by at most one waypoint per update.
        var path = new TutorialPathController(car, [new SceneObject().Transform, new SceneObject().Transform]);
        List<int> reached = [];
        path.WaypointReached += reached.Add;
        path.UpdateState();
        Assert.Equal(passes ? [0] : [], reached);

        // The exit of the first portal is the entry of the second, which is taken in the same update.
        var (gate, relay, exit) = (new Vector3(0, 0, 0), new Vector3(100, 0, 0), new Vector3(200, 0, 0));
        var portals = new TutorialPortalController(
            car,
            [new SceneObject().PlacedAt(gate).Transform, new SceneObject().PlacedAt(relay).Transform],
            [new SceneObject().PlacedAt(relay).Transform, new SceneObject().PlacedAt(exit, Vector3.Up * 90).Transform]);
        List<string> jumpsSeen = [];
        portals.BeforePortalJump += place => jumpsSeen.Add($"from {place.X}");
        portals.AfterPortalJump += place => jumpsSeen.Add($"to {place.X}");
        portals.UpdateState();
        // 5.4 squared is 29.16, which is inside 30, and 5.5 squared is 30.25, which is not. The
        // first jump sets the car down right on the second entry, so the second jump follows
        // whatever the starting distance was.
        Assert.Equal(jumps ? ["from " + distance, "to 100", "from 100", "to 200"] : [], jumpsSeen);
        // The car takes over the heading of the exit as well as its place.
        Assert.Equal(jumps ? 90 : 0, car.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void AFailedLessonIsLoggedAndHoldsTheScenario() => Scenario.Run(static () =>
    {
        using var logs = new LogWatch();
        var runner = new TutorialSystem();
        var failing = new FailingStep();
        runner.AddStep(failing);
        runner.AddStep(new Step("B", []));
        runner.Start();

        logs.AssertError("Exception during tutorial step FailingStep.");
        // The failure is logged and does not come out of Start, and B does not get its turn.
        Assert.Same(failing, runner.CurrentStep);
    });

    [Fact]
    public void OnlyAClearPushOfAJoystickReleasesALesson() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var hud = World.Spawn(TutorialHudLayout.Build()).Require<TutorialBattleHud>();
        var (mechanics, place) = (new TutorialDynamicMechanics(), new SceneObject().Transform);
        var forward = new ForwardTrainingStep(hud, mechanics, place);
        var turns = new AutoTrainingStep(hud, mechanics, place, place);
        // The three steps are never begun here; only their joystick checks are called. That is why
        // the camera step can do with nulls for its last two arguments.
        var camera = new CameraTrainingStep(hud, mechanics, null!, null!);
        hud.HideAll();
        hud.Show(hud.DriveController, hud.CameraController);
        (hud.DriveController.IsFixed, hud.CameraController.IsFixed) = (true, true);
        var finger = new Finger();
        test.Host.Advance(0.1f);

        // The drive joystick: forward within 10 degrees of up and beyond 0.9; a turn between 20 and 90 degrees
        // from up, to the side asked for, and longer than 0.3.
        (float X, float Y, string Released)[] drives =
        [
            (0, 1, "forward"), (0, 0.93f, "forward"), (0, 0.87f, ""), (0.15f, 0.98f, "forward"), (0.2f, 0.97f, ""),
            (-0.29f, 0.96f, ""), (-0.4f, 0.91f, "left"), (-0.95f, 0.05f, "left"), (-1, -0.05f, ""),
            (-0.25f, 0.12f, ""), (-0.3f, 0.15f, "left"), (0.6f, 0.6f, "right"), (0.95f, -0.3f, ""),
        ];
        // Both sides are turned into text, so a mismatch names the push that caused it. For
        // example, (0.15, 0.98) is about 9 degrees from up and counts as forward, (0.2, 0.97) is
        // about 12 and counts as nothing, and (-0.4, 0.91) is about 24 and counts as left. (-0.25,
        // 0.12) has the angle for a turn, but its length is only 0.28.
        Assert.Equal(
            drives.Select(push => $"{push.X} {push.Y}: {push.Released}"),
            drives.Select(push => $"{push.X} {push.Y}: {Released(hud.DriveController, push.X, push.Y, Drive)}"));

        // The camera joystick: beyond 0.9 to one side.
        (float X, string Released)[] looks = [(-0.95f, "left"), (-0.85f, ""), (0.85f, ""), (0.95f, "right")];
        Assert.Equal(
            looks.Select(look => $"{look.X}: {look.Released}"),
            looks.Select(look => $"{look.X}: {Released(hud.CameraController, look.X, 0.1f, Look)}"));
        // With the finger lifted both sticks must read as unused, so no push carries over into the
        // next.
        Assert.Equal(("", ""), (Drive(), Look()));

        string Drive() => forward.IsDriveJoystickSwipedForward() ? "forward"
            : turns.IsDriveJoystickSwiped(left: true) ? "left"
            : turns.IsDriveJoystickSwiped(left: false) ? "right"
            : "";

        string Look() => camera.IsCameraRotatedLeft() ? "left" : camera.IsCameraRotatedRight() ? "right" : "";

        // Holds a finger on the joystick so that its normalized input is (x, y).
        string Released(InputJoystickController stick, float x, float y, Func<string> released)
        {
            var centre = stick.Background.RectTransform.ScreenCenter;
            finger.Press(centre);
            // Undoes the stick's own scaling: the normalized input times the stick's reach and its
            // screen scale gives the finger's offset from the centre.
            finger.MoveTo(centre + (new Vector2(x, y) * stick.MaxMag * stick.Background.RectTransform.ScreenScale.Y));
            test.Host.Advance(0.05f);
            // Makes sure that the stick really reads (x, y), so that a wrong answer comes from the
            // lesson's check and not from a misplaced finger.
            Assert.True(Vector2.Distance(new Vector2(x, y), stick.GetNormalizedInput()) < 0.005f);
            // The answer has to be taken while the finger is still down, since lifting it clears
            // the input.
            var answer = released();
            finger.Lift();
            test.Host.Advance(0.05f);
            return answer;
        }
    });

    /// <summary>How many updates the wait took to end, or null when it had not ended after forty.</summary>
    private static int? UpdatesUntil(Promise wait, Action frame, Action update)
    {
        for (var count = 1; count <= 40; count++)
        {
            // The frame comes before the update, so that a timer sees the new time in the same
            // round. A result of 1 therefore means the very first update.
            frame();
            update();
            if (wait.State == PromiseState.Resolved)
            {
                return count;
            }
        }

        return null;
    }

    /// <summary>A step whose stages give up at once.</summary>
    private sealed class FailingStep : TutorialStepBase
    {
        /// <summary>
        /// The rejection goes to ErrorHandler and never to CompleteStep, so the step stays current.
        /// </summary>
        public override void Init() =>
            Promise.Rejected(new InvalidOperationException("broken")).Done(CompleteStep, ErrorHandler);
    }

    /// <summary>Records what the runner asks of it.</summary>
    private sealed class RemoteStep(Action? onUpdate = null) : TutorialStepBase
    {
        public void Finish() => CompleteStep();

        public override void Init()
        {
        }

        public override void Update() => onUpdate?.Invoke();

        public override void DeInit()
        {
        }
    }

    /// <summary>
    /// Logs each call as "name.Method". Init writes its line before it completes the step, so
    /// "A.Init" comes ahead of the "A.DeInit" that the completion causes.
    /// </summary>
    private sealed class Step(string name, List<string> calls, bool completesInInit = false) : TutorialStepBase
    {
        public override void Init()
        {
            calls.Add($"{name}.Init");
            if (completesInInit)
            {
                CompleteStep();
            }
        }

        public override void Update() => calls.Add($"{name}.Update");

        public override void DeInit() => calls.Add($"{name}.DeInit");
    }
}
