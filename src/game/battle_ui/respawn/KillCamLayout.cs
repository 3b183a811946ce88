/*
 * Builds the widget tree of the death screen and wires its parts into a KillCamWidget, which fills
 * them in later. The card runs from the killer's avatar through his name, bars and score to his
 * car and then his abilities. It starts hidden while the countdown above it does not, so a death
 * with no killer known yet shows the time alone.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The killer's card along the bottom edge, under the countdown to the next life.</summary>
public static class KillCamLayout
{
    public static SceneObject Build(out KillCamWidget widget)
    {
        // There is one slot for each ability key. The list must be made here because the slots are
        // read twice, for the rows and for the widget; a lazy sequence would build a second set,
        // and the widget would then fill in labels that are not on the card.
        var slots = AbilityButtonLayout.Keys.Select(_ => AbilitySlot()).ToList();
        var card = Strip(
            Picture(out var avatar).Size(152),
            Column(
                    Caption().Localized("kill_cam_attacker_static").Tinted(Theme.Enemy),
                    Row(SymbolLayout.Build(out var symbol, 48), Strong(out var name).FontSize(40).Literal().Fill()),
                    ProgressBar(out var armour, Theme.Ally).Containing(Block(Theme.Good).Stretch().As(out Image hull)),
                    Row(
                        Icon(out var coin, "coin", 32).Tinted(Theme.Primary),
                        Caption(out var assists).Localized("kill_cam_assists"),
                        Strong(out var score).FontSize(Theme.BodySize)))
                .Gap(8)
                .Width(400),
            Column(
                    Picture(out var car).Size(200, 120),
                    Row(Icon(out var carClass, null, 32), Subheading(out var carName)).Gap(8).Centered())
                .Gap(0)
                .Width(256),
            Column(slots.Select(slot => slot.Row)).Gap(8).Width(320));

        // The hull block lies inside the armour bar. The widget fills the bar up to hull plus
        // armour and the block up to hull alone, so the strip of bar left showing is the armour.
        return Area(
                Column(Heading(out var countdown).Outlined(4).Centered(), card.Edged(Theme.Enemy).Pad(24).Gap(24))
                    .Width(1248)
                    .Anchor(Alignment.Bottom, 0, Theme.Margin))
            .With(widget = new KillCamWidget
            {
                ActiveText = countdown,
                Card = card.Hidden(),
                FightPlayerVisualSymbol = symbol,
                AttackerNameText = name,
                AttackerSpecialScore = score,
                AttackerCarNameText = carName,
                AttackerAvatarImage = avatar,
                AttackerCrystalImage = coin,
                AttackerAssistsCaption = assists,
                AttackerCarClassImage = carClass,
                AttackerCarImage = car,
                AttackerHpIndicator = hull,
                AttackerApIndicator = armour,
                AttackerAbilityWidgets = [.. slots.Select(slot => slot.Info)],
            });
    }

    /// <summary>
    /// Returns the row for the layout together with the picture and label inside it for the widget,
    /// which keeps the two in step.
    /// </summary>
    private static (SceneObject Row, KillCamWidget.KillCamAbilityInfo Info) AbilitySlot() =>
        (Row(Icon(out var picture), Body(out var name).Fill()), new(picture, name));
}
