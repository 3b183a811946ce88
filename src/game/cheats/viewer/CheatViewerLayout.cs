/*
 * Builds the widget tree of the cheat viewer and attaches the components that run it. Build makes
 * the fixed frame at once, while pages, tabs and controls are passed on as templates, to be
 * instantiated when the viewer gets its groups. Each control method creates its widgets, takes
 * references to them through out parameters and hands these to the matching visual, which later
 * fills in captions and values.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Cheats;

/// <summary>The cheat viewer: tabs down its left side, and a handle at the screen's edge that opens it.</summary>
internal static class CheatViewerLayout
{
    public const float RowHeight = 56;

    private const float ValueWidth = 400;

    /// <summary>
    /// CheatGroupVisual looks up a cheat's exact type here, so a new kind of cheat data needs an
    /// entry, or building its page throws.
    /// </summary>
    private static readonly Dictionary<Type, Template<CheatVisualBase>> Controls = new()
    {
        [typeof(ButtonCheatData)] = new(ButtonControl),
        [typeof(ToggleCheatData)] = new(ToggleControl),
        [typeof(SliderCheatData)] = new(SliderControl),
        [typeof(InputerCheatData)] = new(StepperControl),
        [typeof(TextCheatData)] = new(TextControl),
        [typeof(InputTextCheatData)] = new(InputTextControl),
    };

    /// <param name="extra">Stands at the top, beside the heading.</param>
    public static SceneObject Build(out CheatViewer viewer, SceneObject? extra = null)
    {
        // The out variables filled along this chain are the anchors and the group that the viewer
        // needs, so the body has to be built before the viewer.
        var body = Panel(
                Row(Heading("Cheats").Grow(), extra),
                Divider(),
                Row(Column().Gap(6).Width(340).As(out var tabs), Node("Pages").Grow().As(out var pages))
                    .Gap(24)
                    .Expand()
                    .Grow())
            .Size(1280, 1000)
            .Anchor(Alignment.Left, 56)
            .Grouped(out var group);
        viewer = new CheatViewer
        {
            CheatGroupTemplate = new(Page),
            GroupActivatorTemplate = new(GroupTab),
            LockingAnchor = pages.Transform,
            NavigationAnchor = tabs.Transform,
            ActivatorCanvasGroup = group,
        };
        // The handle stands beside the body and not inside it. The viewer toggles only the body's
        // group, so the handle stays usable while the panel is hidden and can open it again.
        return Area(body, Handle(out var show, "wrench").Anchor(Alignment.Left))
            .Named("CheatViewer")
            .With(viewer)
            .With(new CheatViewerActivator { Button = show, Viewer = viewer });
    }

    /// <summary>A button narrow enough for the margin that every screen leaves free.</summary>
    public static SceneObject Handle(out Button button, string icon) =>
        SecondaryFace(Icon(icon, 24).Tinted(Theme.Rare))
            .Pad(0)
            .Cut(Theme.SmallCut)
            .Size(Theme.Margin, 96)
            .Clickable(out button);

    /// <summary>
    /// The label is handed out so that a caller can set the caption later, as ButtonCheatVisual
    /// does with the cheat's id.
    /// </summary>
    public static SceneObject SmallButton(out Button button, out Label label, string text = "") =>
        SecondaryFace(Body(out label, text).Literal()).Cut(Theme.SmallCut).Height(RowHeight).Clickable(out button);

    /// <summary>
    /// The tab is built without a title; CheatGroupActivator.Init supplies it along with the page
    /// index.
    /// </summary>
    private static SceneObject GroupTab() => TabFace(out _, out var title)
        .FontSize(Theme.CaptionSize)
        .Height(RowHeight)
        .Clickable(out var button)
        .With(new CheatGroupActivator { Button = button, Title = title });

    /// <summary>
    /// Each page has a group of its own, which lets the viewer hide one page without touching the
    /// others. Controls go into the scrolled content, while the reset button sits below the list
    /// and doesn't scroll away with it.
    /// </summary>
    private static SceneObject Page() =>
        Column(Scroll(out var list), Row(Spacer(), SmallButton(out var reset, out _, "Reset").Width(200)))
            .Stretch()
            .Grouped(out var group)
            .With(new CheatGroupVisual
            {
                Templates = Controls,
                CanvasGroup = group,
                LockingAnchor = list.Content,
                ResetButton = reset,
            });

    private static SceneObject ButtonControl() =>
        SmallButton(out var button, out var title).With(new ButtonCheatVisual { Button = button, ButtonTitle = title });

    /// <summary>
    /// The single label shows both the caption and the state, which ToggleCheatVisual rewrites at
    /// each change.
    /// </summary>
    private static SceneObject ToggleControl() =>
        Toggle(out var toggle, out var text).With(new ToggleCheatVisual { Toggle = toggle, ToggleText = text });

    private static SceneObject SliderControl() => Line(out var text, Slider(out var slider))
        .With(new SliderCheatVisual { Slider = slider, SliderText = text });

    /// <summary>
    /// The minus and plus hand over pointer registrators instead of buttons, because
    /// InputerCheatVisual needs the press and the release separately to repeat a step while held.
    /// </summary>
    private static SceneObject StepperControl() =>
        Line(
                out var text,
                Row(Stepping(out var down, "minus"), TextField(out var field).Fill(), Stepping(out var up, "plus")))
            .With(new InputerCheatVisual
            {
                InputField = field,
                UpgradeRegistrator = up,
                DowngradeRegistrator = down,
                InputText = text,
            });

    private static SceneObject TextControl() => Line(out var header, Body(out var body).Literal().Tinted(Theme.Ally))
        .With(new TextCheatVisual { Header = header, Body = body });

    private static SceneObject InputTextControl() => Line(out var header, TextField(out var input))
        .With(new InputTextCheatVisual { Header = header, Input = input });

    /// <summary>
    /// The value has a fixed width and the caption fills the rest, so the value columns of
    /// different rows line up.
    /// </summary>
    private static SceneObject Line(out Label caption, SceneObject value) =>
        Row(Body(out caption).Literal().Fill(), value.Width(ValueWidth));

    /// <summary>
    /// The button itself is discarded, as only its pointer events are used.
    /// </summary>
    private static SceneObject Stepping(out PointerRegistrator pointer, string icon) =>
        IconButton(out _, icon).Size(64).Touchable(out pointer);
}
