/*
 * Builds the widget trees of three popups and attaches to each the component that drives it. The
 * widget calls hand out labels, buttons and slots through out variables, and the With call at the
 * end of a chain passes these to the window. Both evolve questions share one dialog, made by
 * Question, and differ in their slots, text keys and window class. Texts that depend on a member,
 * and prices, stay unset here and are filled by the windows when they open.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Garage.CrewPieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Garage;

/// <summary>The layouts of the crew's congratulation and of the two questions before an evolve.</summary>
internal static class CrewPopupLayouts
{
    private const int RewardEffectId = 6;

    /// <summary>
    /// The card wraps the whole column, so it covers the portrait, icon and influence, while the
    /// message and the two ability labels go to the window, which writes them itself. The stretched
    /// area takes the hits, which is what makes a click anywhere count.
    /// </summary>
    [WindowLayout(UIWindowType.DisciplesPopupWindow)]
    public static SceneObject Congratulation() => Popup(
            UIWindowType.DisciplesPopupWindow,
            Celebration.Rays(Theme.Rare),
            Celebration.Burst(out var sparks),
            Column(
                    Title().Tinted(Theme.Primary).Localized("window_disciplescongrats_congrats_text"),
                    Strong(out var message),
                    Portrait(320),
                    Strip(AbilityIcon(96), Column(Subheading(out var skill), Body(out var value)).Gap(4), Influence())
                        .Gap(32)
                        .Hug(),
                    Caption().Localized("window_disciplescongrats_taptocontinue_text"))
                .Gap(32)
                .Width(1280)
                .Centered()
                .As(out var card),
            Area().TakesHits().Stretch().Clickable(out var anywhere))
        .With(new UIParticleEffect(sparks) { EffectId = RewardEffectId }, out var effect)
        .With(new DisciplesPopupWindow
        {
            DropThoughButton = anywhere,
            MessageText = message,
            DiscipleAbilityDescription = skill,
            DiscipleAbilityValue = value,
            Card = new DiscipleCard(card),
            OpenEffect = effect,
        });

    /// <summary>
    /// Plain slots are enough here, because the player does not choose between the two members.
    /// They reach the window through its constructor, already built, since the arguments of
    /// Question are evaluated before With runs.
    /// </summary>
    [WindowLayout(UIWindowType.NewDisciplesRandomEvolvePopupWindow)]
    public static SceneObject RandomEvolve() => Question(
            UIWindowType.NewDisciplesRandomEvolvePopupWindow,
            "disciples_random_evolve_window",
            CrewRowLayouts.Slot(out var receiver),
            CrewRowLayouts.Slot(out var source),
            out var controls)
        .With(new NewDisciplesRandomEvolvePopupWindow(receiver, source) { Controls = controls });

    /// <summary>
    /// Clickable slots let the player mark one of the pair; the window subscribes to their Selected
    /// event.
    /// </summary>
    [WindowLayout(UIWindowType.NewDisciplesSpecificEvolvePopupWindow)]
    public static SceneObject SpecificEvolve() => Question(
            UIWindowType.NewDisciplesSpecificEvolvePopupWindow,
            "disciples_specific_evolve_window",
            CrewRowLayouts.ClickableSlot(out var receiver),
            CrewRowLayouts.ClickableSlot(out var source),
            out var controls)
        .With(new NewDisciplesSpecificEvolvePopupWindow
        {
            Controls = controls,
            ReceiverSection = receiver,
            SourceSection = source,
        });

    /// <summary>
    /// The keys argument is a prefix for five texts. With "disciples_random_evolve_window" the
    /// header reads "disciples_random_evolve_window_header", and the others end in _question,
    /// _answer, _cancel and _evolve. A new question therefore needs all five under its own prefix.
    /// </summary>
    private static SceneObject Question(
        UIWindowType type, string keys, SceneObject receiver, SceneObject source, out EvolvePopupControls controls)
    {
        // Kept in a local because the controls can be put together only after the tree has handed
        // out its buttons. Cancel, close and the surrounding area go into one list, as all three
        // mean no. The price well takes no hits, which leaves clicks on it to the evolve button
        // around it.
        var popup = Popup(
            type,
            out var around,
            Dialog(
                1280,
                Header(out _, out var close).Localized($"{keys}_header"),
                Strong().Localized($"{keys}_question"),
                Row(receiver.Fill(), Icon("plus").Tinted(Theme.Dim), source.Fill()),
                Paragraph().Tinted(Theme.Dim).Localized($"{keys}_answer"),
                Row(
                    SecondaryButton(out var cancel).Localized($"{keys}_cancel").Fill(),
                    PrimaryFace(
                            Subheading().Tinted(Theme.Ink).Localized($"{keys}_evolve"),
                            Well(MoneyLayouts.Price(out var price)).Pad(16, 4).TakesHits(false))
                        .Named("Evolve")
                        .Clickable(out var evolve)
                        .Fill())));
        controls = new EvolvePopupControls(evolve, price, [cancel, close, around]);
        return popup;
    }
}
