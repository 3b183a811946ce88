/*
 * Exercises the interface's shared widgets: recycled lists, ribbons, carousels, tabs, pages,
 * switches, tooltips, drop lists, animations, pools and gesture detectors. Each test runs as a
 * scenario that opens an interface host, shows the widget, drives it with fingers or direct calls,
 * and advances the host by frames or seconds before checking the outcome. Many checks depend on
 * that timing, so the waits are chosen to fall on one side of a delay. Repeated Init and Deinit
 * calls show what a widget keeps and what it lets go.
 */
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.Ui;
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WidgetPieces;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The shared lists, carousels and tabs.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void ALongListScrollsWithOnlyItsVisibleRowsAlive() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        test.Show(TestScrollAssembler.Build(10_000).Size(440, 600).As(out TestScrollRecycle list));
        var viewport = list.ScrollView.Viewport;
        List<int> clicked = [];
        list.ViewClicked += view => clicked.Add(view.Index);
        Assert.Equal((400f, Vector2.Zero), (list.ScrollView.Content.Size.X, list.ScrollView.Content.AnchoredPosition));

        // Dragging up by 200 moves the list on by at least two rows, and the release must not
        // count as a click on the row where the drag began.
        new Finger().Drag(list.Views[5].Object, new Vector2(0, 200));
        Assert.InRange(FirstRow(), 2, 100);
        Assert.Empty(clicked);

        // A finger put on a row stops a fling; lifted, it has clicked the row.
        list.ScrollView.Velocity = new Vector2(0, 3000);
        Input.PressFinger(1, viewport.ScreenCenter);
        test.Host.Frame();
        Assert.Equal(Vector2.Zero, list.ScrollView.Velocity);
        Input.LiftFinger(1);
        test.Host.Frame();
        Assert.Single(clicked);
        clicked.Clear();

        var before = FirstRow();
        Input.ReportMouse(viewport.ScreenCenter);
        Input.ReportWheel(new Vector2(0, -40));
        // One wheel report of 40 downwards moves the list on by 40 to 50 rows, measured from the
        // settled position before it.
        Assert.InRange(FirstRow() - before, 40, 50);

        // A normalized position of zero is the end of the list. With nine live views the first of
        // them is row 10,000 - 9 = 9,991, and the last is row 9,999.
        list.ScrollView.NormalizedPosition = Vector2.Zero;
        Assert.Equal(10_000 - list.Views.Count, FirstRow());
        test.Click(list.Views.Single(view => view.Index == 9_999).Object);
        Assert.Equal([9_999], clicked);

        // A view taken down no longer speaks for the list.
        var gone = list.Views[0];
        list.Deinit();
        gone.Select();
        Assert.Equal([9_999], clicked);

        // Lets movement settle for five seconds and returns the lowest live row. On the way it
        // checks the recycling rules at the current position: exactly nine views exist, their
        // indices are consecutive, each label matches its index, and together they cover the
        // viewport from top to bottom within one pixel.
        int FirstRow()
        {
            test.Host.Advance(5);
            var rows = list.Views.OrderBy(view => view.Index).ToList();
            Assert.Equal(9, viewport.Object.GetAllInChildren<TestScrollItem>().Count);
            Assert.Equal(
                Enumerable.Range(rows[0].Index, 9).Select(number => $"{number}"),
                rows.Select(row => row.Object.GetInChildren<Label>()!.Text));
            Assert.True(rows[0].RectTransform.ScreenRect.Max.Y >= viewport.ScreenRect.Max.Y - 1);
            Assert.True(rows[^1].RectTransform.ScreenRect.Min.Y <= viewport.ScreenRect.Min.Y + 1);
            return rows[0].Index;
        }
    });

    [Fact]
    public void ARibbonCentresItsTargetIfItHasOne() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var layout = ScrollRow(out var view).Size(600, 120);
        var centre = view.Object.AddChild(Node().Anchor(Alignment.Center, 40, 20)).Transform;
        var ribbon = layout.Add(new ScrollRibbon<TestScrollModel, TestScrollItem>
        {
            ScrollView = view,
            CenterAnchor = centre,
            ViewTemplate = new(() => Card(Body(out var text)).Width(200).With(new TestScrollItem(text))),
        });
        test.Show(layout);
        // An empty ribbon has nothing to centre, yet its target index is 0; running on for a
        // moment shows that this is accepted.
        ribbon.Init([], 0);
        test.Host.Advance(0.1f);

        var models = Enumerable.Range(0, 9).Select(number => new TestScrollModel(number)).ToList();
        ribbon.Init(models, 5);
        test.Host.Frame();
        ribbon.Deinit();
        ribbon.Init(models, 8);
        var home = view.Content.Position;
        test.Host.Frame();
        Assert.Equal(home, view.Content.Position);
        // This Init follows another without a Deinit, and the one below follows a Deinit. The
        // ribbon must centre its item after both.
        ribbon.Init(models, 5);
        ribbon.Deinit();
        ribbon.Init(models, 5);
        test.Host.Frame();
        test.Host.Frame();

        // The view's origin stands on the anchor, in all three coordinates.
        var target = ribbon.Views[5].Transform;
        // Half a unit of tolerance is allowed. The anchor stands 40 by 20 off the middle of the
        // view, so centring on the view itself would fail.
        Assert.InRange(Vector3.Distance(centre.Position, target.Position), 0, 0.5f);

        // A finger that comes down on an item stops a fling at once.
        view.Velocity = new(-800, 0);
        var finger = new Finger();
        Assert.True(finger.Press(target.Object));
        test.Host.Frame();
        Assert.Equal(0, view.Velocity.X);
        finger.Lift();
    });

    [Fact]
    public void ACarouselWrapsAndWaitsAnewAfterEachMove() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        test.Show(CarouselPieces.TipCarousel(out var tips));
        tips.InjectTimerDelay(2);
        // A carousel without tips must come through Init and Deinit and then accept a real set.
        tips.Init([]);
        tips.Deinit();
        tips.Init([new LineAreaTipModel("a"), new LineAreaTipModel("b"), new LineAreaTipModel("c")]);

        test.Host.Advance(1);
        // Going left from the first tip wraps to the last.
        test.Click(tips.Object.Find("chevron_left")!);
        // By now about 2.4 seconds have passed since Init, more than the delay of 2, but only 1.4
        // since the tap. The tip is still "c", so the tap restarted the wait; 0.6 seconds later
        // the timer moves on and wraps to "a".
        test.Host.Advance(1.4f);
        Assert.Equal("c", tips.CurrentModel!.TipLocalizedString);
        test.Host.Advance(0.6f);
        Assert.Equal("a", tips.CurrentModel.TipLocalizedString);
        // A drag to the left brings the next tip, and so does the downward drag after it. The
        // waits of 0.3 seconds are well short of the delay, so the timer is not what moves the
        // tips.
        new Finger().Drag(tips.Object.Find("Slide")!, new Vector2(-100, 0));
        test.Host.Advance(0.3f);
        Assert.Equal("b", tips.CurrentModel.TipLocalizedString);
        new Finger().Drag(tips.Object.Find("Slide")!, new Vector2(0, -100));
        test.Host.Advance(0.3f);
        Assert.Equal("c", tips.CurrentModel.TipLocalizedString);
    });

    [Fact]
    public void TabsFlipFollowTheLanguageAndExplainALockedOne() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        // A tooltip appears only while there is a top window, so one is opened before the locked
        // tab is tapped.
        UIManager.Instance.ShowWindow(UIWindowType.EmptyWindow, null);
        test.Show(FlipperTabs(out var flipper, Node(), Node(), Node()).Width(900).Anchor(Alignment.TopRight));
        List<string> events = [];
        flipper.Flipped += page => events.Add($"+{page}");
        flipper.Closed += page => events.Add($"-{page}");
        flipper.FlipperButtons[2].Interactible = false;
        flipper.Init(0, ["ui_yes", "ui_no", "ui_ok"]);
        // The first tap on tab 1 closes page 0 and opens page 1, the second changes nothing, and
        // the tap on the locked tab 2 raises no event but opens the tooltip.
        foreach (var tab in new[] { 1, 1, 2 })
        {
            test.Click(flipper.FlipperButtons[tab].Object);
        }

        Assert.Equal(["+0", "-0", "+1"], events);
        Assert.Equal([0, 1, 0], flipper.FlipperGroups.Select(page => page.Alpha));
        var toolTip = UIManager.Instance.ToolTip;
        Assert.True(toolTip.IsVisible);
        test.Click(toolTip.CloseButton!.Object);
        Assert.False(toolTip.IsVisible);

        // The tabs were given text keys, not finished texts, so a change of language reaches
        // labels that are already on screen.
        LocalizationSystem.Instance.ChangeLocale(LocalizationLanguage.Russian);
        Assert.Equal("Нет", flipper.FlipperButtons[1].ButtonLabelText.Text);
    });

    [Fact]
    public void PagesCloseInTheirOrderAroundTheOneThatOpens() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        // Tabs, pages and the click handler all write to this one list, which makes their order
        // relative to each other visible.
        List<string> heard = [];
        var root = Node();
        var tabs = Enumerable.Range(1, 3).Select(number => root.Add(new ProbeTab($"{number}", heard))).ToList();
        var pages = Enumerable.Range(1, 3)
            .Select(number => root.AddChild(Node()).Add(new ProbePage($"{number}", heard)))
            .ToList();
        test.Show(root);
        var controller = new PagesController();
        controller.TabClicked += () => heard.Add("clicked");
        foreach (var (tab, page) in tabs.Zip(pages))
        {
            controller.AddPage(tab, page, $"for {page.Name}");
        }

        // The other tabs and pages are switched off in the order they were added, though none was
        // open yet. Only then does the clicked tab turn on and its page open with its context, and
        // TabClicked comes last.
        tabs[2].Click();
        Assert.Equal(
            ["tab 1 off", "page 1 closed", "tab 2 off", "page 2 closed", "tab 3 on", "page 3 for 3", "clicked"],
            heard);
        heard.Clear();
        tabs[0].Click();
        Assert.Equal((true, false), (pages[0].Object.ActiveSelf, pages[2].Object.ActiveSelf));

        // After DeInit a tab click no longer reaches the controller, so no tab, page or handler is
        // called.
        controller.DeInit();
        heard.Clear();
        tabs[1].Click();
        Assert.Empty(heard);
    });

    [Fact]
    public void ASwitchTellsEveryTapAndIgnoresThemWhileLocked() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        test.Show(Switch(out var toggle));
        List<bool> states = [];
        toggle.StateChanged += states.Add;
        // Init reports its starting value, the tap reports false, and SetToggle reports false
        // again although nothing changed and the switch is locked. The locked tap and the tap
        // after DeInit report nothing, which leaves three entries.
        toggle.Init(true);
        test.Click(toggle.ToggleButton.Object);
        toggle.Interactible = false;
        test.Click(toggle.ToggleButton.Object);
        toggle.SetToggle(false);
        toggle.DeInit();
        toggle.Interactible = true;
        test.Click(toggle.ToggleButton.Object);

        Assert.Equal([true, false, false], states);
        Assert.Equal((false, true), (toggle.OnImage.ActiveSelf, toggle.OffImage.ActiveSelf));
    });

    [Fact]
    public void ATooltipShowsOnlyItsLatestRequestAndOnlyWhatIsComplete() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        UIManager.Instance.ShowWindow(UIWindowType.EmptyWindow, null);
        var toolTip = UIManager.Instance.ToolTip;
        var (header, buttons) = (Part<UIToolTipHeader>(toolTip), Part<UIToolTipButtons>(toolTip));
        var answers = 0;
        // The tooltip appears a short while after it is asked for, and a new request starts the
        // wait afresh. At the first check 0.12 seconds have passed since this request but only
        // 0.07 since the second; at the next check it is 0.12 since the second, and that one
        // shows.
        toolTip.Show("first", "", null, null, null, null, null, Vector2.Zero, UIToolTipPlace.LeftBottom);
        test.Host.Advance(0.05f);
        // A button needs both a text and an action. Here one has only its text and the other only
        // its action, so the whole group stays hidden, as does the header with its empty text.
        toolTip.Show("", "second", "ui_yes", null, null, () => answers++, null, Vector2.Zero, UIToolTipPlace.LeftTop);
        test.Host.Advance(0.07f);
        Assert.False(toolTip.IsVisible);
        test.Host.Advance(0.05f);
        Assert.True(toolTip.IsVisible);
        Assert.Equal((false, false), (header.Object.ActiveSelf, buttons.Object.ActiveSelf));

        // The second button now has both its text and its action. Tapping it runs the action once
        // and closes the tooltip.
        toolTip.Show(null, "third", null, null, "ui_no", () => answers++, null, Vector2.Zero, UIToolTipPlace.RightTop);
        test.Host.Advance(0.2f);
        Assert.True(test.Click(buttons.BButton.Object));
        Assert.Equal((1, false), (answers, toolTip.IsVisible));

        toolTip.Show("fourth", null, null, null, null, null, null, Vector2.Zero, UIToolTipPlace.RightBottom);
        test.Host.Advance(0.05f);
        // Hiding during the wait also cancels the request, so nothing appears later.
        toolTip.Hide();
        test.Host.Advance(0.2f);
        Assert.False(toolTip.IsVisible);

        static T Part<T>(UIToolTip toolTip)
            where T : UIToolTipGroup => toolTip.Groups.OfType<T>().Single();
    });

    [Fact]
    public void ATooltipStandsOnTheAskedSideOfItsAnchorEvenPastTheScreenEdge() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var toolTip = UIManager.Instance.ToolTip;
        // No window is open yet, so the request ends in a logged error and no tooltip.
        toolTip.Show("header", "message", null, Vector2.Zero, UIToolTipPlace.LeftBottom);
        test.Host.Advance(0.2f);
        test.Logs.AssertError("UIToolTip.Show() UIManager.Instance.TopWindow is null somehow.");
        Assert.False(toolTip.IsVisible);

        UIManager.Instance.ShowWindow(UIWindowType.EmptyWindow, null);
        test.Show(Block(Theme.Text).Size(40).Anchor(Alignment.BottomRight, -20, 20).As(out RectTransform anchor));
        var shift = new Vector2(3, 4);
        (UIToolTipPlace Place, float X, float Y)[] places =
        [
            (UIToolTipPlace.LeftBottom, -0.5f, 0),
            (UIToolTipPlace.LeftTop, -0.5f, 1),
            (UIToolTipPlace.RightBottom, 0.5f, 0),
            (UIToolTipPlace.RightTop, 0.5f, 1),
        ];
        foreach (var (place, x, y) in places)
        {
            toolTip.Show("header", null, anchor, shift, place);
            test.Host.Advance(0.2f);
            // The anchor's screen position is divided by the scale factor to get surface units,
            // and the shift is added in those units. A layout of 200 by 100 would then stand 100
            // to the left for LeftBottom, and 100 to the right and 100 up for RightTop.
            var start = anchor.Position.XY / Canvas(toolTip).ScaleFactor + shift;
            Assert.True(toolTip.IsVisible, $"{place}");
            Assert.Equal(start + toolTip.ToolTipLayout.Size * new Vector2(x, y), toolTip.ToolTipLayout.AnchoredPosition);
        }

        // A place outside the enum puts the layout at zero instead of leaving it where the last
        // valid place had put it.
        toolTip.Show("header", null, anchor, shift, (UIToolTipPlace)7);
        test.Host.Advance(0.2f);
        Assert.Equal(Vector2.Zero, toolTip.ToolTipLayout.AnchoredPosition);

        static Surface Canvas(UIToolTip toolTip) => toolTip.Object.Require<Surface>();
    });

    [Fact]
    public void ATooltipWidgetShowsWhatItsKeysSayAndNothingWithoutThem() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        UIManager.Instance.ShowWindow(UIWindowType.EmptyWindow, null);
        var toolTip = UIManager.Instance.ToolTip;
        var header = toolTip.Groups.OfType<UIToolTipHeader>().Single();
        var silent = Block(Theme.Text).Size(80).Anchor(Alignment.Left, 40, 0).TakesHits().With(new UIToolTipWidget());
        var telling = Block(Theme.Text).Size(80).Anchor(Alignment.Right, -40, 0).TakesHits()
            .With(new UIToolTipWidget { MessageKey = "ui_yes" });
        test.Show(silent, telling);

        // The tap does hit the widget, so the missing tooltip is due to its missing keys and not
        // to a missed click.
        Assert.True(test.Click(silent));
        Assert.False(toolTip.IsVisible);
        Assert.True(test.Click(telling));
        Assert.Equal((true, false), (toolTip.IsVisible, header.Object.ActiveSelf));
        // The label must also be active in the hierarchy, because a hidden one could carry the
        // same text.
        Assert.Contains(
            toolTip.Object.GetAllInChildren<Label>(),
            label => label.Text == "ui_yes".Localize() && label.Object.ActiveInHierarchy);
    });

    [Fact]
    public void ADropListLiesOverWhatFollowsIt() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        test.Show(Column(DropList(out var list), Panel().Height(400)));
        List<int> choices = [];
        list.SelectionChanged += choices.Add;
        // Valid selections run from 0 to 2, so 3 and -1 are the nearest values outside. Both are
        // refused by parameter name, and the list can still be initialised normally afterwards.
        foreach (var outside in new[] { 3, -1 })
        {
            var refused = Assert.Throws<ArgumentOutOfRangeException>(() => list.Init(["a", "b", "c"], outside));
            Assert.Equal("selectedElement", refused.ParamName);
        }

        list.Init(["a", "b", "c"], 0);
        var rows = list.ElementAnchor.Transform.Children.Select(row => row.Object.Require<DropWidgetElement>());
        Assert.Equal(
            [Theme.Raised, Theme.Panel, Theme.Raised], rows.Select(row => row.Background.Color));

        test.Click(list.ElementSelector.Object);
        // The open rows overlap the panel below. This tap must land on the third row, not on the
        // panel that follows in the column.
        Assert.True(test.Click(list.ElementAnchor.Transform.Children[2].Object));
        test.Click(list.ElementSelector.Object);
        new Finger().Click(Vector2.One);
        test.Host.Advance(0.1f);

        // Over the whole sequence 2 is reported twice, and the starting selection of 0 is never
        // reported. The tap outside has closed the list.
        Assert.Equal([2, 2], choices);
        Assert.False(list.ElementAnchor.ActiveSelf);
    });

    [Fact]
    public void ACounterRunsOnPastItsRangeAndATweenCountsItsCycles() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var layout = Body(out var label).Grouped(out var group);
        var counter = layout.Add(new NumericValueAnimation { AnimatedNumericValueText = label });
        var tween = layout.Add(new UIAnimCanvasGroupAlpha(1, 0.25f) { Duration = 0.5f, LoopCycles = 3 });
        test.Show(layout);
        // A range of 10 makes the count wrap after 9, so going from 8 to 3 runs forward through 0
        // and does not count down.
        counter.SetNumericValueRange(10);
        counter.SetStartNumericValue(8);
        counter.SetEndNumericValue(3);
        List<string> shown = [];
        // The counter moves only when UpdateAnimation is called. Each pass notes the text before
        // the next step, and repeats are dropped later because one number can stay for several
        // frames.
        for (var run = counter.StartAnimation(); run.State == PromiseState.Pending; counter.UpdateAnimation())
        {
            shown.Add(label.Text);
            test.Host.Advance(0.02f);
        }

        Assert.Equal(["8", "9", "0", "1", "2", "3"], shown.Distinct());
        Assert.True(tween.IsPlaying);
        // Three cycles of 0.5 seconds make 1.5 in all. The tween outlasts the counter, has ended
        // 0.7 seconds later, and rests at its final alpha of 0.25.
        test.Host.Advance(0.7f);
        Assert.Equal((false, 0.25f), (tween.IsPlaying, group.Alpha));
    });

    [Fact]
    public void APoolHandsNoElementOutTwice() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        test.Show(Column().As(out var anchor));
        var pool = new DynamicPool(anchor.Transform, new(PosedRow));
        var first = pool.GetElement();
        // The template has a shifted, turned and doubled pose, so these neutral values show that
        // the pool resets an element as it hands it out.
        Assert.Equal(
            (Vector3.Zero, Quaternion.Identity, Vector3.One),
            (first.Transform.LocalPosition, first.Transform.LocalRotation, first.Transform.LocalScale));
        first.Recycle();
        // Recycling twice must store the element only once; otherwise the two requests below would
        // both receive it.
        first.Recycle();
        Assert.False(first.Object.ActiveSelf);

        Assert.Same(first, pool.GetElement());
        var second = pool.GetElement();
        Assert.NotSame(first, second);
        first.Recycle();
        second.Recycle();
        // The element recycled last is handed out first.
        Assert.Same(second, pool.GetElement());
        Assert.Same(first, pool.GetElement());
        // Dispose deactivates even an element that is still handed out, and the anchor is empty
        // one frame later.
        pool.Dispose();
        Assert.False(first.Object.ActiveSelf);
        test.Host.Frame();
        Assert.Empty(anchor.Transform.Children);

        static SceneObject PosedRow()
        {
            var row = Node().With(new PooledRow());
            row.Transform.LocalPosition = new Vector3(30, 40, 2);
            row.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
            row.Transform.LocalScale = new Vector3(2);
            return row;
        }
    });

    [Fact]
    public void ASweepJoinsItsTurnMidwayAndEndsWithIt() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var handle = Node().Containing(Sparks(out var sparks, Theme.Primary));
        var sweep = handle.Add(new UIParticleFillEffect(handle.Transform, sparks));
        test.Show(handle);

        // With 8 seconds in all and 6 left, the sweep starts 2 seconds in, a quarter turn, so the
        // handle's up axis points right. Two seconds later it is at half a turn and points down;
        // after another 4.1 the turn is over and the sparks are off.
        sweep.Init((8f, 6f));
        Assert.Equal(1, handle.Transform.Up.X, 0.01f);
        test.Host.Advance(2);
        Assert.Equal(-1, handle.Transform.Up.Y, 0.01f);
        Assert.True(sparks.Object.ActiveSelf);
        test.Host.Advance(4.1f);
        Assert.False(sparks.Object.ActiveSelf);
    });

    [Fact]
    public void ALocalizedLabelFollowsTheLanguageAndShowsAnUnknownKeyAsItIs() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        test.Show(Row(Caption(out var known), Caption(out var unknown)));
        known.Localized("ui_no");
        unknown.Localized("ui_no_such_text");
        Assert.Equal(("ui_no".Localize(), "ui_no_such_text"), (known.Text, unknown.Text));

        // The known key is looked up again in the new language, while the unknown one still has no
        // entry and keeps showing its own name.
        LocalizationSystem.Instance.ChangeLocale(LocalizationLanguage.Russian);
        Assert.Equal(("Нет", "ui_no_such_text"), (known.Text, unknown.Text));
    });

    [Fact]
    public void OnlyAWayLongerThanATenthOfAnInchIsASwipe() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        // The screen's dot density is shared state, so it is kept here and put back after the
        // cases.
        var screenDpi = Screen.Dpi;

        // 100 dots per inch make a threshold of exactly 10 pixels; a screen with no figure makes it 0.
        (float Dpi, Vector2 Way, string Heard)[] releases =
        [
            (100, new(6, 8), "click"),
            (100, new(6, 8.01f), "swipe (0.6, 0.8)"),
            (0, Vector2.Zero, "click"),
            (0, new(0, -0.01f), "swipe (0, -1)"),
        ];
        foreach (var (dpi, way, expected) in releases)
        {
            Screen.Dpi = dpi;
            var area = Area().Size(200).TakesHits().With(new PointerRegistrator(), out var pointer);
            var swipes = area.Add(new SwipeRegistrator { PointerRegistrator = pointer });
            test.Show(area);
            var heard = new List<string>();
            swipes.ClickDetected += () => heard.Add("click");
            swipes.SwipeDetected += unit => heard.Add(
                FormattableString.Invariant($"swipe ({MathF.Round(unit.X, 3)}, {MathF.Round(unit.Y, 3)})"));

            var start = new Vector2(50, 50);
            // The pointer handlers are called directly, so only the way from press to release
            // counts. (6, 8) is exactly 10 pixels long and remains a click; (6, 8.01) is about
            // 10.008 and becomes a swipe, reported as a unit vector.
            pointer.OnPointerDown(new PointerEvent { Position = start });
            pointer.OnPointerUp(new PointerEvent { Position = start + way });
            Assert.Equal([expected], heard);
        }

        Screen.Dpi = screenDpi;
    });

    [Fact]
    public void TapsLessThanAQuarterSecondApartOfGameTimeMakeDoubleTaps() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var area = Area().Size(200).TakesHits().With(new PointerRegistrator(), out var pointer);
        var taps = area.Add(new DoubleTapRegistrator(pointer));
        test.Show(area);
        var detected = 0;
        taps.DoubleTapDetected += () => detected++;

        // Three taps each, a whole number of frames apart; every tap's time is kept, so a quick series gives two.
        (float Gap, float TimeScale, int Detected)[] series = [(0.24f, 1, 2), (0.26f, 1, 0), (0.3f, 0, 2)];
        foreach (var (gap, timeScale, expected) in series)
        {
            // A full second at normal speed separates the series, so the last tap of one cannot
            // pair with the first of the next.
            test.Host.Advance(1);
            (detected, Time.Scale) = (0, timeScale);
            for (var tap = 0; tap < 3; tap++)
            {
                new Finger().Click(area);
                test.Host.Advance(gap);
            }

            // The scale goes back to normal before the next series, whose opening pause would
            // otherwise take no game time.
            Time.Scale = 1;
            Assert.Equal(expected, detected);
        }

        // Exactly a quarter second apart is not quick enough. A scaled frame lasts exactly 0.25 s, and within
        // one binade of the clock the two tap times differ by exactly that much.
        test.Host.AdvanceUntil(() => Time.Now >= 4);
        (detected, Time.Scale) = (0, 0.25f / Time.DefaultFixedStep);
        for (var tap = 0; tap < 2; tap++)
        {
            new Finger().Click(area);
            test.Host.Advance(Time.DefaultFixedStep);
        }

        Time.Scale = 1;
        Assert.Equal(0, detected);
    });

    private sealed class PooledRow : DynamicPoolable;

    private sealed class ProbeTab(string name, List<string> heard) : PageTabBase
    {
        public override void SetState(bool selected) => heard.Add($"tab {name} {(selected ? "on" : "off")}");
    }

    /// <summary>
    /// Calls the base page first and then notes the event, so the base class's own work is done by
    /// the time the entry is written.
    /// </summary>
    private sealed class ProbePage(string name, List<string> heard) : PageScreenBase
    {
        public string Name => name;

        public override void OpenPage(object? context)
        {
            base.OpenPage(context);
            heard.Add($"page {name} {context}");
        }

        public override void ClosePage()
        {
            base.ClosePage();
            heard.Add($"page {name} closed");
        }
    }
}
