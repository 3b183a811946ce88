/*
 * Checks how the window manager stacks, hides, stashes and closes windows, and what contexts and
 * button actions see while that happens. Each case runs inside Scenario.Run with an InterfaceTest,
 * which supplies the clicks, the back key and the host's time, and reaches the manager through the
 * shared UIManager.Instance. Window instances outlive their closing, so handlers attached to one
 * stay for later openings, and one instance can serve two entries of the stack. Several cases log
 * events as strings and compare the whole list, so that order, repeats and missing events all
 * count.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Ui;
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.UIWindowType;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>Opening, stacking and closing windows.</summary>
public sealed class WindowTests
{
    private static UIManager Windows => UIManager.Instance;

    [Fact]
    public void WindowsStackStashAndCloseInOrder() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        // Each window is opened and closed once here, so the instances exist before the handlers
        // are attached and these first events stay out of the list.
        var (swag, empty, dialog) = (Instance(UIWindowType.SwagWindow), Instance(UIWindowType.EmptyWindow), Dialog());
        List<string> events = [];
        foreach (var (name, window) in new[] { ("swag", swag), ("empty", empty), ("dialog", dialog) })
        {
            window.Open += () => events.Add($"{name} open");
            window.Closed += () => events.Add($"{name} closed");
            window.Stashed += () => events.Add($"{name} stashed");
            window.Shown += byPopup => events.Add($"{name} shown {byPopup}");
            window.Hidden += byPopup => events.Add($"{name} hidden {byPopup}");
        }

        Windows.WindowClosed += type => events.Add($"-{type}");
        Windows.ShowWindow(UIWindowType.SwagWindow, new UIContext(), stash: true);
        Windows.ShowWindow(UIWindowType.EmptyWindow, new UIContext());
        Ask(new GeneralDialogWindowModel("Title", "Text"));
        test.Host.Advance(0.3f);
        // Orders count up from 15 by place in the stack, and the stashed window keeps its place at
        // the bottom. Only that one is transparent: the window under the dialog is told Hidden
        // with byPopup true, yet keeps alpha 1.
        Assert.Equal([15, 16, 17], new[] { swag, empty, dialog }.Select(each => each.WindowCanvas.SortingOrder));
        Assert.Equal([0, 1, 1], new[] { swag, empty, dialog }.Select(Alpha));

        test.PressBack();
        test.PressBack();
        // No time is advanced after the presses, so the alphas must be right as soon as the dialog
        // and the empty window have closed.
        Assert.Equal([1, 0, 0], new[] { swag, empty, dialog }.Select(Alpha));
        Assert.True(test.Click(swag.Object.Find("Back")!));
        // The first click closed the window, so its button takes no second one. The back key then
        // meets an empty stack and adds no event.
        Assert.False(test.Click(swag.Object.Find("Back")!));
        test.PressBack();

        Assert.Null(Windows.TopWindow);
        // A window's own Closed comes before the manager's WindowClosed, and only then does the
        // window below get Shown or Open. SwagWindow has no Open ahead of its Stashed: shown with
        // stash: true, it is first heard opening when EmptyWindow above it is gone.
        Assert.Equal(
            [
                "swag stashed", "empty open", "empty hidden True", "dialog open",
                "dialog closed", "-GeneralDialogWindow", "empty shown True",
                "empty closed", "-EmptyWindow", "swag open",
                "swag closed", "-SwagWindow",
            ],
            events);
    });

    [Fact]
    public void AStashedWindowOpenedAgainStillOpensWithItsStashedContextLater() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        // Two contexts for one window type: the same SwagWindow instance stands twice in the
        // stack, so closing the upper entry has to bring back the context of the lower one.
        var (stashed, upper) = (new SwagWindowContext(new()), new SwagWindowContext(new()));
        Windows.ShowWindow(UIWindowType.EmptyWindow, null);
        Windows.ShowWindow(UIWindowType.SwagWindow, stashed, stash: true);
        var swag = Windows.TopWindow!;
        var view = swag.Object.Require<SwagWindow>();
        List<string> events = [];
        // The comparison is made when Open is raised, so Context must already be set by then.
        swag.Open += () => events.Add($"open {(swag.Context == stashed ? "stashed" : "upper")}");
        swag.Shown += byPopup => events.Add("shown");

        Windows.ShowWindow(UIWindowType.SwagWindow, upper);
        Assert.Same(upper.Model, view.Model);
        Windows.Back();
        // Coming back to the stashed entry counts as an Open; a Shown would add a third item to
        // this list.
        Assert.Equal(["open upper", "open stashed"], events);
        Assert.Same(stashed.Model, view.Model);

        // Home closes every window down to the lobby's, and here there is none.
        Assert.True(test.Click(swag.Object.Find("Home")!));
        Assert.Null(Windows.TopWindow);
        Assert.Null(view.Model);
    });

    [Fact]
    public void ADialogOverItselfGivesWayToTheFirstAgain() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        List<string> answers = [];
        foreach (var name in new[] { "first", "second" })
        {
            // Only the second model is topmost. One dialog instance shows both, so the first needs
            // its title, alpha and sorting order back afterwards.
            var model = new GeneralDialogWindowModel(name, "", isTopmost: name == "second");
            // The dialog gives way before its answer runs: the second answer finds the first
            // dialog on top, and the first finds nothing. A null type prints as empty text, hence
            // "first over " with nothing behind it.
            model.SetYesFunction("Yes", () => answers.Add($"{name} over {Windows.TopWindow?.WindowType}"));
            Ask(model);
        }

        var view = Windows.TopWindow!.Object.Require<Ui.GeneralDialogWindow>();
        Assert.True(test.Click(view.YesButton.Object));
        Assert.Equal("first", view.TitleText.Text);
        Assert.Equal((1f, 15), (Alpha(view.Window), view.Window.WindowCanvas.SortingOrder));
        Assert.True(test.Click(view.YesButton.Object));
        Assert.Equal(["second over GeneralDialogWindow", "first over "], answers);
    });

    [Fact]
    public void DialogsRebuildUnderAPopupAndTheBackKeyRunsNoAction() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        List<string> answers = [];
        var model = new GeneralDialogWindowModel("Title", "Text");
        model.SetYesFunction("Yes", () => answers.Add("yes"), hideWindowOnPress: false);
        model.SetCrossFunction(() => answers.Add("cross"));
        Ask(model);
        var view = Windows.TopWindow!.Object.Require<Ui.GeneralDialogWindow>();
        Windows.ShowWindow(InfoPopup, new InfoPopupWindowContext(new("", "", "", () => answers.Add("info"))));
        // The back key closes the popup without its action, since "info" is missing from the final
        // list, and leaves the dialog on top again.
        test.PressBack();
        // The dialog stays open on Yes, so two clicks must give exactly two answers; a button
        // action attached again on the return from under the popup would give more.
        Assert.True(test.Click(view.YesButton.Object));
        Assert.True(test.Click(view.YesButton.Object));
        Assert.False(test.Click(view.NoButton.Object));
        // This closes the dialog without running the cross function, so "cross" stays out of the
        // list as well.
        test.PressBack();
        Assert.Null(Windows.TopWindow);

        // No closes first and then answers, so that the answer may open the next window.
        var question = new GeneralDialogWindowModel("Title", "Text");
        question.SetNoFunction("No", () => answers.Add($"no over {Windows.TopWindow?.WindowType}"));
        Ask(question);
        // The view is the one used before, but this model sets only No, so the Yes of the earlier
        // model must be gone.
        Assert.False(test.Click(view.YesButton.Object));
        Assert.True(test.Click(view.NoButton.Object));
        Assert.Null(Windows.TopWindow);

        // The window is closed twice, by the key and by its button, yet the list holds a single
        // "closed over ", as the key runs no action. Confirmation() is called inside the lambda
        // because the window is on top only once press runs.
        foreach (var press in new Action[] { test.PressBack, () => test.Click(Confirmation().CloseButton.Object) })
        {
            Windows.ShowWindow(
                UIWindowType.ConfirmationWindow,
                new ConfirmationWindowContext("", "", () => answers.Add($"closed over {Windows.TopWindow}")));
            press();
        }

        Assert.Equal(["yes", "yes", "no over ", "closed over "], answers);
    });

    [Fact]
    public void HandlersMayOpenAndCloseWindowsDuringBack() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var runs = 0;
        Windows.ShowWindow(UIWindowType.SwagWindow, null);
        Windows.ShowWindow(UIWindowType.EmptyWindow, null);
        // The action calls Back from inside the first Back, which closes SwagWindow and runs its
        // action too. One outer call therefore empties the stack and brings runs to 1.
        Windows.InvokeActionAfterClosing(UIWindowType.EmptyWindow, Windows.Back);
        Windows.InvokeActionAfterClosing(UIWindowType.SwagWindow, () => runs++);
        Windows.Back();
        Assert.Equal((null, 1), (Windows.TopWindow, runs));

        Windows.ShowWindow(UIWindowType.EmptyWindow, null);
        Windows.TopWindow!.Closed += () => Windows.ShowWindow(UIWindowType.SwagWindow, null);
        Windows.Back();
        Assert.Equal(UIWindowType.SwagWindow, Windows.TopWindow.WindowType);
        // No MainWindow is in the stack, so everything closes. SwagWindow closes for the second
        // time while runs stays 1: an action left with InvokeActionAfterClosing is used up by one
        // closing.
        Windows.CollapseTill(MainWindow);
        Assert.Equal((null, 1), (Windows.TopWindow, runs));

        Windows.DestroyAllWindowInstances();
        Assert.False(Windows.TryGetWindowInstance(UIWindowType.SwagWindow, out _));
    });

    [Fact]
    public void OverlaysStayOutOfTheStackAndTheLoadingScreenOutlivesTheRest() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        List<string> closed = [];
        Windows.WindowClosed += type => closed.Add($"{type}");
        // Hiding an overlay that has not been shown must pass without an exception.
        Windows.HideOverlay(UIWindowType.LostConnectionWindow);
        // ToArray makes the openings happen here and not later. Each one also closes its window
        // and reports it, which is why the list is cleared before the real sequence.
        var stacked = new[] { UIWindowType.SwagWindow, UIWindowType.EmptyWindow, UIWindowType.ConfirmationWindow }
            .Select(type => Instance(type, new ConfirmationWindowContext("", ""))).ToArray();
        closed.Clear();
        foreach (var window in stacked)
        {
            Windows.ShowWindow(window.WindowType, new ConfirmationWindowContext("", ""));
        }

        Windows.ShowOverlay(UIWindowType.LostConnectionWindow, null);
        Flow.LoadingWindow.Show(Flow.LoadingScreen.CommonLoading);
        Windows.TryGetWindowInstance(UIWindowType.LostConnectionWindow, out var overlay);
        Windows.TryGetWindowInstance(LoadingWindow, out var loading);
        Assert.Equal([15, 16, 17, 28], stacked.Append(overlay).Select(window => window.WindowCanvas.SortingOrder));
        Assert.Equal(UIWindowType.ConfirmationWindow, Windows.TopWindow!.WindowType);

        // ConfirmationWindow is among the named types and already on top, so nothing closes.
        // Otherwise its name would stand first in the list, ahead of the overlay's.
        Windows.CollapseTill(UIWindowType.ConfirmationWindow, UIWindowType.EmptyWindow);
        Windows.InvokeActionAfterClosing(UIWindowType.LostConnectionWindow, () => closed.Add("after"));
        Windows.HideOverlay(UIWindowType.LostConnectionWindow);
        Windows.DestroyAllWindowInstances();
        test.Host.Frame();
        // The overlay's closing is reported before the action waiting for it runs. Take(2) leaves
        // out whatever the destruction of the stacked windows adds after that.
        Assert.Equal(["LostConnectionWindow", "after"], closed.Take(2));
        Assert.DoesNotContain("LoadingWindow", closed);
        Assert.Null(Windows.TopWindow);
        Assert.True(Windows.TryGetWindowInstance(LoadingWindow, out var kept));
        Assert.Same(loading, kept);
        Assert.False(loading.Object.IsDestroyed);
        Assert.All(stacked, window => Assert.True(window.Object.IsDestroyed));

        // The loading window is spared only while its object lives. Once that is destroyed
        // separately, the next DestroyAllWindowInstances drops its entry too.
        loading.Object.Destroy();
        test.Host.Frame();
        Windows.DestroyAllWindowInstances();
        Assert.False(Windows.TryGetWindowInstance(LoadingWindow, out _));
    });

    [Fact]
    public void AWindowOpenedFromItsOwnCloseKeepsOnlyTheNewContext() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var (closing, reopened) = (new UIContext(), new UIContext());
        Windows.ShowWindow(UIWindowType.EmptyWindow, closing);
        var window = Windows.TopWindow!;
        window.Closed += Reopen;

        Windows.Back();
        // Opening from Closed is logged as an error but still takes effect, and the rest of the
        // closing must not wipe the context that the new opening has just set.
        test.Logs.AssertError("Opening window from it's Close callback.");
        Assert.Same(window, Windows.TopWindow);
        Assert.Same(reopened, window.Context);
        Windows.Back();
        Assert.Null(window.Context);

        void Reopen()
        {
            // Without this the second Back would open the window again, and its context would not
            // end as null.
            window.Closed -= Reopen;
            Windows.ShowWindow(UIWindowType.EmptyWindow, reopened);
        }
    });

    [Fact]
    public void TheInfoPopupClosesBeforeItsActionRuns() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        List<string> heard = [];
        Windows.ShowWindow(UIWindowType.EmptyWindow, null);
        // The top window is read when the action runs, so "EmptyWindow" shows that the popup has
        // already left the stack.
        Action answer = () => heard.Add($"{Windows.TopWindow?.WindowType}");
        Windows.ShowWindow(InfoPopup, new InfoPopupWindowContext(new("Header", "Message", "Go", answer)));
        var popup = Windows.TopWindow!.Object.Require<InfoPopupWindow>();
        Assert.Equal(("Header", "Message", "Go"), (popup.Header.Text, popup.Message.Text, popup.ActionButtonText.Text));

        Assert.True(test.Click(popup.ActionButton.Object));
        Assert.Equal(["EmptyWindow"], heard);
    });

    [Fact]
    public void TheBanDialogStandsAboveEverythingAndItsButtonLeavesItOpen() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var pressed = 0;
        Windows.ShowWindow(UIWindowType.EmptyWindow, null);
        Windows.ShowOverlay(UIWindowType.LostConnectionWindow, null);
        var model = new BlockedDialogWindowModel { ButtonAction = () => pressed++ };
        Windows.ShowWindow(UIWindowType.BlockedDialogWindow, new BlockedDialogWindowContext(model));
        var dialog = Windows.TopWindow!;
        // The dialog is part of the stack, unlike the overlay, but takes the fixed topmost order
        // instead of the one its place would give.
        Assert.Equal(UIManager.TopmostOrder, dialog.WindowCanvas.SortingOrder);

        Assert.True(test.Click(dialog.Object.Require<Ui.BlockedDialogWindow>().YesButton.Object));
        Assert.Equal((1, UIWindowType.BlockedDialogWindow), (pressed, Windows.TopWindow!.WindowType));
        test.PressBack();
        Assert.Equal(UIWindowType.EmptyWindow, Windows.TopWindow!.WindowType);
    });

    [Fact]
    public void EveryPackagedWindowIsOfItsOwnType() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        Assert.All(
            UIWindowScriptableObject.Packaged.Windows,
            window => Assert.Equal(window.WindowType, window.Template.Build().Require<UIWindowBase>().WindowType));
    });

    [Fact]
    public void AnOperationBlocksThePointerAndTheBackKey() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var layout = WindowPieces.Window(UIWindowType.EmptyWindow, PrimaryButton(out var button)).With(new BusyView());
        var window = World.Spawn(layout).Require<UIWindowBase>();
        var spinner = window.Object.GetInChildren<Spinner>()!;
        var model = new AsyncWindowModel();
        // Opened directly and not through the manager, so this window is not what TopWindow
        // returns below.
        window.OpenWindow(new AsyncWindowContext(model), stash: false);

        model.PublishOperating(true);
        // Clicks are blocked at once, but the spinner starts only after a while, so its start is
        // waited for.
        Assert.False(spinner.IsSpinning);
        Assert.False(test.Click(button.Object));
        Assert.True(test.Host.AdvanceUntil(() => spinner.IsSpinning));

        Windows.ShowWindow(UIWindowType.SwagWindow, new AsyncWindowContext(model));
        test.PressBack();
        Assert.NotNull(Windows.TopWindow);

        // The window closes while the operation still runs, and the end is published when it is
        // already closed. Its button must take clicks after the next opening, so no block may be
        // left behind.
        window.CloseWindow();
        model.PublishOperating(false);
        test.PressBack();
        window.OpenWindow(new AsyncWindowContext(model), stash: false);
        Assert.True(test.Click(button.Object));
    });

    private static float Alpha(UIWindowBase window) => window.Object.Require<Group>().Alpha;

    private static void Ask(GeneralDialogWindowModel model) =>
        Windows.ShowWindow(UIWindowType.GeneralDialogWindow, new GeneralDialogWindowContext(model));

    private static ConfirmationWindow Confirmation() => Windows.TopWindow!.Object.Require<ConfirmationWindow>();

    private static UIWindowBase Dialog() =>
        Instance(UIWindowType.GeneralDialogWindow, new GeneralDialogWindowContext(new("", "")));

    /// <summary>
    /// Gets the instance of a window by opening it and going straight back, which works because the
    /// instance survives its closing. The stack ends as it was, but the closing events are raised
    /// on the way.
    /// </summary>
    private static UIWindowBase Instance(UIWindowType type, UIContext? context = null)
    {
        Windows.ShowWindow(type, context);
        var window = Windows.TopWindow!;
        Windows.Back();
        return window;
    }

    private sealed class BusyView : AsyncWindowBase;
}
