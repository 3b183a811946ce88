/*
 * Pairs the name of each picture with a callback that makes a dialog's context, or spawns and
 * fills the dialog itself. Reading Entries only makes the list; contexts and scenes come into
 * being when a callback runs. The dialogs share the Topic and Message texts, which are localized
 * anew at each read. The last entry is different: ShowWidgets builds a tree of shared widgets
 * inside an open window, then fills them with sample values.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;
using static Skidova.Game.Ui.WidgetPieces;

namespace Skidova.Game.Ui;

/// <summary>The gallery's pictures of the shared dialogs and widgets.</summary>
public sealed class InterfaceGallery : IGallerySource
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        WindowGallery.Entry("dialog-general", UIWindowType.GeneralDialogWindow, () => Question(decorated: false)),
        WindowGallery.Entry(
            "dialog-general-decorated", UIWindowType.GeneralDialogWindow, () => Question(decorated: true)),
        WindowGallery.Entry(
            "dialog-confirmation",
            UIWindowType.ConfirmationWindow,
            () => new ConfirmationWindowContext(Topic, Message)),
        WindowGallery.Entry(
            "dialog-info",
            UIWindowType.InfoPopup,
            () => new InfoPopupWindowContext(new(Topic, Message, "ui_ok".Localize(), () => { }))),
        WindowGallery.Entry(
            "dialog-blocked", UIWindowType.BlockedDialogWindow, () => new BlockedDialogWindowContext(new())),
        WindowGallery.Entry("dialog-lost-connection", UIWindowType.LostConnectionWindow, () => null),
        WindowGallery.Entry("dialog-menu", ShowMenu),
        WindowGallery.Entry(
            "dialog-scene-question",
            () => Spawn<UIDialogConfirmation>(UIDialogConfirmation.Build()).SetTexts(Topic, Message)),
        WindowGallery.Entry(
            "dialog-scene-message",
            () => Spawn<UIDialogOK>(UIDialogOK.Build()).SetTexts(Topic, Message, "ui_ok".Localize())),
        WindowGallery.Entry("widgets-shared", UIWindowType.SwagWindow, () => null, ShowWidgets),
    ];

    private static string Topic => "ban_window_header_key".Localize();

    private static string Message => "ban_window_message_key".Localize();

    /// <summary>
    /// Spawns the tree into the world first and then requires the component from the spawned
    /// object, so callers can chain calls on it.
    /// </summary>
    private static T Spawn<T>(SceneObject tree)
        where T : class => World.Spawn(tree).Require<T>();

    private static GeneralDialogWindowContext Question(bool decorated)
    {
        // The background and the cross exclude each other: decorated gives the background without
        // a cross, undecorated the cross without the background.
        var model = new GeneralDialogWindowModel(Topic, Message) { ShowCoolBG = decorated, ShowCross = !decorated };
        model.SetYesFunction("ui_yes".Localize(), GeneralDialogWindowModel.EmptyAction);
        model.SetNoFunction("ui_no".Localize(), GeneralDialogWindowModel.EmptyAction);
        return new GeneralDialogWindowContext(model);
    }

    private static void ShowMenu()
    {
        // This window is spawned from its layout and opened directly on the instance, so the entry
        // needs only a name and this method, with no window type.
        var items = new MenuPopupWindowModel([new("ui_yes".Localize(), null), new("ui_no".Localize(), null)]);
        Spawn<UIWindowBase>(DialogLayouts.Menu(UIWindowType.EmptyWindow))
            .OpenWindow(new MenuPopupWindowContext(items), stash: false);
    }

    private static void ShowWidgets(UIWindowBase window)
    {
        // Relies on the window having a child named TitleBar; the null-forgiving operator does no
        // check at run time.
        var titleBar = window.Object.Find("TitleBar")!.Localized("window_settings_commingsoon");
        titleBar.AddChild(SpinnerWheel(out var spinner, 64));
        // The out variables are assigned while this tree's arguments are evaluated, so the calls
        // below can reach each widget without searching for it, and by then the widgets are
        // already in the window.
        window.Object.AddChild(
            Row(
                Panel(TestScrollAssembler.Build()).Width(468),
                Panel(
                    FlipperTabs(out var flipper, Node(), Node(), Node()),
                    Row(Switch(out var on), Switch(out _), StarLine(out var stars, size: 40).Grow()),
                    DropList(out var languages)).Width(600),
                Column(
                    Row(
                        CarouselPieces.BankCarousel(out var bank).Width(370),
                        CarouselPieces.SaleCarousel(out var sale).Size(370, 272)),
                    CarouselPieces.TutorialCarousel(out var tutorial).Size(756, 352),
                    CarouselPieces.TipCarousel(out var tips).Width(756),
                    CarouselPieces.LevelCarousel(out var maps).Width(756)))
            .Expand()
            .BelowTitleBar());

        // Show arms the spinner's idle timer and does not enable the picture itself; Init, which
        // would load the idle time from the settings, is not called here.
        spinner.Show();
        // Index 2 is the last of the three tabs made above, so the picture has a disabled tab
        // beside two enabled ones.
        flipper.FlipperButtons[2].Interactible = false;
        flipper.Init(0, ["ui_yes", "ui_no", "window_settings_commingsoon"]);
        on.Init(true);
        stars.Init(3);
        languages.Init(["English", "Русский"], 0);
        // Runs the selector's action from code, so the picture is taken in the state that follows
        // a press.
        languages.ElementSelector.ActionButton.Invoke();
        // The range starts at 910 and has three numbers, so the models get the ids 910, 911 and
        // 912.
        bank.Init(Enumerable.Range(910, 3).Select(id => new LineAreaBankModel(null, id, BankTab.Hard)));
        sale.Init([new LineAreaSaleModel(4.99f, 911)]);
        // The delay is injected before Init, so Init already runs with it; the tips below keep the
        // same order.
        tutorial.InjectTimerDelay(60);
        tutorial.Init(Enumerable.Range(920, 3).Select(id => new LineAreaTutorialModel(id, "ban_window_message_key")));
        tips.InjectTimerDelay(60);
        tips.Init([new LineAreaTipModel("ban_window_message_key"), new LineAreaTipModel("ui_ok")]);
        // The list holds one null model, which is not the same as an empty list: the carousel
        // still gets one item.
        maps.Init([null]);
        // The tooltip is shown through the shared UIManager and is not part of the tree built
        // above; it takes its position from the drop list's rectangle, so the list has to exist
        // first.
        UIManager.Instance.ToolTip.Show(
            Topic, Message, "ui_yes".Localize(), () => { }, "ui_no".Localize(), () => { },
            languages.Object.RectTransform, new Vector2(-280, -240), UIToolTipPlace.RightBottom);
    }
}
