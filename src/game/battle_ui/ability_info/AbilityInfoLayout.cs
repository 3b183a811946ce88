/*
 * Builds the widgets of the ability screen and binds them to the components that fill them. Build
 * lays out the car's header, its class and a row of cards, then passes the labels, images and
 * close button to an InfoBattleHUD. AbilityCard does the same for one card and its
 * InfoBattleHUDAbilityInfoWidget. The texts about the car and its abilities are not set here; on
 * this screen they appear when InfoBattleHUD.Show runs.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The battle's ability screen, and the ability card that it shares with the garage.</summary>
public static class AbilityInfoLayout
{
    public static SceneObject Build(out InfoBattleHUD screen, InteractiveRespawnWidget respawnWidget)
    {
        // One card for each key, three in all, and InfoBattleHUD hides those without an ability.
        // The list is made once because the row and AbilityInfoWidgets must hold the same cards.
        var cards = AbilityButtonLayout.Keys
            .Select(key => AbilityCard(out _).Containing(KeyCap(key).Anchor(Alignment.TopRight, 16, 16)).Fill())
            .ToList();
        // The out values are assigned while the dialog is built, so the initializer in With can
        // use them. Require finds each card's widget again, as its out value was discarded above.
        return Area(
                Dimmer(),
                Dialog(
                    1560,
                    Row(
                        SymbolLayout.Build(out var symbol, 64),
                        Title(out var carName),
                        Icon("upgrade", 32).Tinted(Theme.Primary),
                        Caption().Localized("battle_info_grade"),
                        Heading(out var grade).Tinted(Theme.Primary).Grow(),
                        KeyCap(Key.Escape),
                        IconButton(out var close, "close").Sounding()),
                    Row(Icon(out var classImage).Tinted(Theme.Primary), Paragraph(out var classText).Fill()),
                    Row(cards).Expand()))
            .With(screen = new InfoBattleHUD
            {
                RespawnWidget = respawnWidget,
                DeactivatorButton = close,
                CarGradeText = grade,
                CarNameText = carName,
                CarClassText = classText,
                FightPlayerVisualSymbol = symbol,
                CarClassImage = classImage,
                AbilityInfoWidgets = [.. cards.Select(card => card.Require<InfoBattleHUDAbilityInfoWidget>())],
            });
    }

    /// <summary>A card that takes the width it is given, from about 400.</summary>
    public static SceneObject AbilityCard(out InfoBattleHUDAbilityInfoWidget widget) =>
        Card(
                Medallion(144, Theme.BrightEdge, Icon(out var picture, null, 104)).As(out Image background),
                Row(Icon(out var type, null, 36).Tinted(Theme.Primary), Subheading(out var name)).Centered(),
                Paragraph(out var description).Tinted(Theme.Dim).Align(Alignment.Top).Grow(),
                Divider(),
                Paragraph(out var properties).Align(Alignment.Top).Height(108))
            .Pad(24)
            .Gap(Theme.Gap)
            .Swelling(out var animation, 1.05f)
            .With(widget = new InfoBattleHUDAbilityInfoWidget
            {
                ElementAnimation = animation,
                AbilityImageBG = background,
                AbilityImage = picture,
                EffectTypeImage = type,
                AbilityNameText = name,
                AbilityDescriptionText = description,
                AbilityPropertiesText = properties,
            });
}
