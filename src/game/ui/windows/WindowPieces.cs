using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Ui;

/// <summary>The frames that every window is built in, for <c>using static</c>.</summary>
public static class WindowPieces
{
    /// <summary>The room that <c>TitleBar</c> takes at the top of a window, with the gap below it.</summary>
    public const float TitleBarHeight = 128;

    private const float ShowSeconds = 0.18f;
    private const float HideSeconds = 0.1f;

    private static readonly AnimationPreset FadeIn = new() { Duration = ShowSeconds, Alpha = Curve.EaseInOut(0.2f) };

    private static readonly AnimationPreset PopIn = new()
    {
        Duration = ShowSeconds,
        Alpha = new Curve(new CurveKey(0, 0, 0, 2), new CurveKey(1, 1)),
        Scale = new Curve(new CurveKey(0, 0.9f, 0, 0.4f), new CurveKey(1, 1)),
    };

    /// <summary>A full window through which the world shows. Children that are not anchored are centred.</summary>
    public static SceneObject Window(UIWindowType type, params IEnumerable<SceneObject?> children) =>
        FullWindow(type, null, children);

    /// <summary>A full window on an opaque backdrop.</summary>
    public static SceneObject SolidWindow(UIWindowType type, params IEnumerable<SceneObject?> children) =>
        FullWindow(type, Backdrop(), children);

    /// <summary>A window that dims the one below; it usually holds a <c>Dialog</c>.</summary>
    /// <param name="dropThrough">The dimmed area around the contents.</param>
    public static SceneObject Popup(
        UIWindowType type, out Button dropThrough, params IEnumerable<SceneObject?> children)
    {
        var contents = Area(children).Sounding();
        var root = ScreenRoot($"{type}", UIManager.MaxSortingOrder, Dimmer().Clickable(out dropThrough), contents)
            .Grouped(out var group);
        var show = root.Add(new PresetAnimation { Actor = contents.RectTransform, Group = group, Preset = PopIn });
        var hide = root.Add(new UIAnimationComposite(
            root.Add(new AlphaAnimation { Group = group, Curve = Curve.EaseInOut(1, 0), TotalDuration = HideSeconds }),
            root.Add(new ScaleAnimation
            {
                ActorTransform = contents.Transform,
                Curve = Curve.EaseInOut(1, 0.96f),
                TotalDuration = HideSeconds,
            })));
        return Assemble(root, type, isPopup: true, show, hide);
    }

    public static SceneObject Popup(UIWindowType type, params IEnumerable<SceneObject?> children) =>
        Popup(type, out _, children);

    /// <summary>The top line of a full window: back, the title, the extras (such as currencies), and home.</summary>
    public static SceneObject TitleBar(
        out Label title, out Button back, out Button home, params IEnumerable<SceneObject?> extras) =>
        TitleBar(out title, out back, [.. extras, IconButton(out home, "home").Named("Home")]);

    public static SceneObject TitleBar(out Label title, out Button back, params IEnumerable<SceneObject?> extras) =>
        Row([IconButton(out back, "chevron_left").Named("Back"), Title(out title).FontSize(56).Grow(), .. extras])
            .Named("TitleBar")
            .Height(Theme.ControlHeight)
            .Dock(Alignment.Top, Theme.Margin);

    /// <summary>A turning arc, unseen until the spinner is shown.</summary>
    public static SceneObject SpinnerWheel(out Spinner spinner, float size = 128)
    {
        var wheel = Shape(Shapes.Ring(0.1f), Theme.Primary).Filled(Fill.Clockwise, 0.72f).As(out Image image);
        image.Enabled = false;
        return wheel.Named("Spinner").Size(size).With(spinner = new Spinner { SpinnerImage = image });
    }

    /// <summary>An arc that turns for as long as it is active.</summary>
    public static SceneObject Wheel(float size = 128) => Stack(
        Shape(Shapes.Ring(0.1f), Theme.Edge),
        Shape(Shapes.Ring(0.1f), Theme.Primary)
            .Filled(Fill.Clockwise, 0.3f)
            .As(out var arc)
            .With(new Animator(new AnimationClip("turn", 1) { Loop = true }
                .Animate(degrees => arc.Rotated(degrees), (0, 0), (1, -360)))
            { DefaultClip = "turn" })).Size(size);

    extension(SceneObject widget)
    {
        /// <summary>Stretches the widget over the window below its title bar.</summary>
        public SceneObject BelowTitleBar() => widget.Stretch(Theme.Margin, TitleBarHeight, Theme.Margin, Theme.Margin);

        /// <summary>
        /// Gives every button and toggle in the widget its press sound. A window does this for what it is built with;
        /// a template that is instantiated later does it for itself.
        /// </summary>
        public SceneObject Sounding(int soundId = SoundSystem.CommonWidgetClick)
        {
            foreach (var control in widget.GetAllInChildren<Selectable>())
            {
                if (control is Button or Engine.Ui.Toggle && control.Object.Get<TapButtonSounder>() is null)
                {
                    control.Object.Add(new TapButtonSounder { Button = control, ActiveSoundId = soundId });
                }
            }

            return widget;
        }
    }

    // Only the contents fade, so that the world never shines through between two solid windows.
    private static SceneObject FullWindow(UIWindowType type, SceneObject? backdrop, IEnumerable<SceneObject?> children)
    {
        var contents = Area(children).Sounding().Grouped(out var fading);
        var root = ScreenRoot($"{type}", UIManager.MaxSortingOrder, backdrop, contents).Grouped(out var group);
        var show = root.Add(new PresetAnimation { Actor = contents.RectTransform, Group = fading, Preset = FadeIn });
        var hide = root.Add(new UIAnimationComposite(
            root.Add(new InstantAnimation { Group = group }),
            root.Add(new InstantAnimation { Group = fading })));
        return Assemble(root, type, isPopup: false, show, hide);
    }

    private static SceneObject Assemble(
        SceneObject root, UIWindowType type, bool isPopup, UIAnimationBase show, UIAnimationBase hide)
    {
        var group = root.Require<Group>();
        var stash = root.Add(new UIAnimationStash { Group = group });
        return root
            .With(new UIWindowBase { WindowType = type, IsPopup = PopupRules.MustBePopup(type) ?? isPopup })
            .With(new UIAnimationController { ShowAnimation = show, HideAnimation = hide, StashAnimation = stash })
            .With(new UIAnimationCanvasBlocker { Group = group });
    }
}
