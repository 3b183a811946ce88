/*
 * Builds the scene objects that briefs toggle, animate and wait on. Case and Introduction attach
 * their own brief, while Pointer leaves that to its caller. Whatever frames a place goes through
 * Around, whose SpotFrame moves and sizes an area over the marked widget, so shade, outline and
 * callout only lay themselves out against that parent. The part names and trigger ids used here
 * have to agree with those in the brief scripts, since nothing else connects the two.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Tutorial.BriefParts;
using static Skidova.Game.Tutorial.TutorialCoordinatorSubsystem;

namespace Skidova.Game.Tutorial;

/// <summary>The look of hints: the screen dimmed around one framed place, and a card that points at it.</summary>
internal static class BriefLayouts
{
    private const float FadeSeconds = 0.2f;
    private const float LineWidth = 4;
    /// <summary>
    /// Has to exceed the screen's extent, because the frame may lie anywhere and the wings start at
    /// its edges.
    /// </summary>
    private const float BeyondAnyScreen = 8000;

    private static readonly Color Shadow = Theme.Ink.WithAlpha(0.72f);

    /// <summary>Until a window opens, it lies above every window and below the loading screen.</summary>
    public static SceneObject Anchor() =>
        ScreenRoot("Tutorial", UIManager.MaxSortingOrder + UIManager.OverlayBorder - 1);

    /// <summary>Only the framed button can be pressed.</summary>
    public static SceneObject Pointer(Spot spot, Alignment side) => Area(Around(
        spot,
        Shade().Named(Fader),
        Area(
                Outline(),
                Callout(side, HintCard(Paragraph().FontSize(32).Bold().Named(ActionText)).Centered().Width(464)))
            .Named(HintContainer)
            .Fading(ShowHint, HideHint),
        Area().Named(Faker).TakesHits()));

    /// <summary>
    /// A case with a Next gets two pages and the two-page brief. Without one, a single page gets a
    /// veil, which the brief's blocker animations take from 1 to 0 and, at the end, back to 1.
    /// </summary>
    public static SceneObject Case(HintCase hint) => hint.Next is { } next
        ? Area(
                Page(hint, Continue, ShowHint, HideHint).Named(FirstPage),
                Page(next, SecondContinue, ShowSecondHint, HideSecondHint).Named(SecondPage))
            .With(new BriefGarageCaseExtended())
        : Area(Page(hint, Continue, ShowHint, HideHint, Block(Shadow).Stretch().Fading(ShowBlocker, HideBlocker)))
            .With(new BriefGarageCase00());

    public static SceneObject Introduction(UIWindowType window, string textKey)
    {
        // The tour button is for the garage alone, since its click handler calls into a
        // GarageWindow component and would do nothing more for another window.
        var buttons = Row(ContinueButton(Continue).Fill(), window == UIWindowType.GarageWindow ? Tour(window) : null);
        var card = HintCard(Paragraph().Named(ActionText), buttons).Width(880).Anchor(Alignment.Center);
        return Area(Dimmer(), Area(card).Fading(ShowHint, HideHint)).With(new BriefIntroduction(textKey));
    }

    /// <summary>The marks from which a window's cases are replayed. It goes over that window's controls.</summary>
    public static SceneObject Help(UIWindowType window, out SoftTutorialWidget widget)
    {
        // The backdrop comes before the clickers so that they lie over it. A press beside them
        // reaches the backdrop, and SoftTutorialWidget then hides the help.
        var backdrop = Block(Theme.Ink.WithAlpha(0.45f)).Stretch().Clickable(out var dropThrough);
        var help = Area([backdrop, .. HintCase.ByWindow[window].Select(Clicker)]).Named("Help").Grouped(out var group);
        // The widget numbers the clickers by their place in this list and uses that number to pick
        // a case, so their order must stay that of HintCase.ByWindow.
        return help.With(widget = new SoftTutorialWidget
        {
            ActionGroup = group,
            Clickers = help.GetAllInChildren<TutorialInfoClicker>(),
            DropThroughButton = dropThrough,
        });
    }

    public static SceneObject Marked(this SceneObject widget, Spot spot) => widget.With(new SpotMarker(spot));

    /// <summary>
    /// The button has no handler of its own here: TutorialInfoClicker subscribes to it in Init and
    /// passes on the index it was given.
    /// </summary>
    private static SceneObject Clicker(HintCase hint) => Around(
        hint.Spot,
        Block(Theme.Ink.WithAlpha(0.5f)).Stretch(),
        Outline(),
        PrimaryButton(out var button, "", "help")
            .Localized(hint.TitleKey)
            .Anchor(Alignment.Center)
            .With(new TutorialInfoClicker { ActionButton = button }));

    /// <summary>
    /// The area around the veil takes hits even when the veil is null, so the framed widget can be
    /// seen but not pressed while it is being explained.
    /// </summary>
    private static SceneObject Page(HintCase hint, string button, string show, string hide, SceneObject? veil = null)
    {
        var card = HintCard(
            Heading().Tinted(Theme.Primary).Localized(hint.TitleKey),
            Paragraph().Localized(hint.TextKey),
            ContinueButton(button));
        return Around(
            hint.Spot,
            Shade(),
            Area(veil).TakesHits(),
            Area(Outline(), Callout(hint.Side, card.Width(640))).Fading(show, hide));
    }

    /// <summary>
    /// The id names neither page nor brief. Both pages of a case publish the same one, and the
    /// script's order decides which wait it ends.
    /// </summary>
    private static SceneObject ContinueButton(string name) => PrimaryButton(out var button, "")
        .Localized("meta_tutorial_continue")
        .Named(name)
        .Sounding()
        .With(new BriefButtonTrigger(button, ContinueButtonClickedTriggerId));

    /// <summary>
    /// One click announces the continue trigger, which ends the introduction, and the info button
    /// trigger. SoftTutorialWidgetShower clears the button's listeners in OnCreated, while
    /// BriefButtonTrigger subscribes only in OnFirstFrame, so its subscription survives.
    /// </summary>
    private static SceneObject Tour(UIWindowType window) => SecondaryButton(out var button, "", "help")
        .Localized("meta_tutorial_show_around")
        .Fill()
        .With(new SoftTutorialWidgetShower { WindowType = window, ActionButton = button })
        .With(new BriefButtonTrigger(button, InfoButtonClickedTriggerId));

    private static SceneObject HintCard(params IEnumerable<SceneObject?> children) =>
        Panel(children).Edged(Theme.Primary).Pad(Theme.Margin, 24);

    /// <summary>
    /// The size is zero only until SpotFrame sets it from the marked widget. The group lets
    /// SpotFrame hide all the children at once when the top window lacks the place.
    /// </summary>
    private static SceneObject Around(Spot spot, params IEnumerable<SceneObject?> children) =>
        Area(children).Size(0).Anchor(Alignment.Center).Grouped(out var group).With(new SpotFrame(spot, group));

    private static SceneObject Outline() => Area(
        Block(Theme.Primary).Height(LineWidth).Dock(Alignment.Top),
        Block(Theme.Primary).Height(LineWidth).Dock(Alignment.Bottom),
        Block(Theme.Primary).Width(LineWidth).Dock(Alignment.Left),
        Block(Theme.Primary).Width(LineWidth).Dock(Alignment.Right));

    /// <summary>Dims and blocks everything outside its parent's rectangle.</summary>
    private static SceneObject Shade() => Area(
        Wing().Size(BeyondAnyScreen).Anchor(Alignment.Top).Pivot(Alignment.Bottom),
        Wing().Size(BeyondAnyScreen).Anchor(Alignment.Bottom).Pivot(Alignment.Top),
        Wing().Width(BeyondAnyScreen).Dock(Alignment.Left).Pivot(Alignment.Right),
        Wing().Width(BeyondAnyScreen).Dock(Alignment.Right).Pivot(Alignment.Left));

    /// <summary>
    /// The upper and lower wings are 8000 square and so cover the corners too; the side wings need
    /// only the frame's own height.
    /// </summary>
    private static SceneObject Wing() => Block(Shadow).TakesHits();

    private static SceneObject Callout(Alignment side, SceneObject card)
    {
        // The pivot is the callout's edge that faces the frame. With Left, the callout's right
        // edge meets the frame's left edge and the arrow comes last, pointing right. Sides other
        // than Left and Right put the card above the frame.
        var (callout, pivot) = side switch
        {
            Alignment.Left => (Row(card, Arrow("arrow_right")), Alignment.Right),
            Alignment.Right => (Row(Arrow("arrow_left"), card), Alignment.Left),
            _ => (Column(card, Arrow("arrow_down")), Alignment.Bottom),
        };
        return callout.Gap(8).Pad(8).Anchor(side).Pivot(pivot);
    }

    private static SceneObject Arrow(string icon) => Icon(icon, 80).Tinted(Theme.Primary).Pulsing(1.2f, 0.9f);

    /// <summary>Makes the widget unseen, and gives it the two named animations that fade it in and out.</summary>
    private static SceneObject Fading(this SceneObject widget, string show, string hide)
    {
        widget.Grouped(out var group);
        group.Alpha = 0;
        return widget.Containing(Fade(show, 0, 1), Fade(hide, 1, 0));

        // Both animations drive the same group, and each sits on its own named child so that a
        // step can find it by name.
        SceneObject Fade(string name, float from, float to) => Node(name)
            .With(new AlphaAnimation { Group = group, Curve = Curve.EaseInOut(from, to), TotalDuration = FadeSeconds });
    }
}
