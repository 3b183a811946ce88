/*
 * Builds the ability slots and the panel that explains an ability, and wires their parts to the
 * components that fill them. The widgets come out with no content; their owners supply it later
 * through AbilityItemWidget or AbilityItemTooltip. LargeSlots reuses Slot at a bigger size.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Garage;

/// <summary>An ability's slot and the panel that explains it.</summary>
internal static class AbilityLayouts
{
    public const int PerCar = 3;

    /// <summary>
    /// The title's height follows its font size: 20 gives 52, and the 26 of the large slots gives
    /// 67.6. A longer name therefore does not change the slot's height.
    /// </summary>
    public static SceneObject Slot(float size = 88, float textSize = 20) => Column(
            Icon(out var icon, size: size),
            Paragraph(out var title).FontSize(textSize).Height(textSize * 2.6f))
        .Named("Ability")
        .Gap(4)
        .Centered()
        .Clickable(out var button)
        .With(new AbilityItemWidget { Icon = icon, TitleText = title, ActionButton = button });

    public static SceneObject LargeSlots(out List<AbilityItemWidget> slots)
    {
        // Three slots of 208 take 624 of the row's width before gaps.
        var row = Row(Enumerable.Range(0, PerCar).Select(_ => Slot(120, 26).Width(208))).Centered();
        slots = row.GetAllInChildren<AbilityItemWidget>();
        return row;
    }

    public static SceneObject Tooltip(out AbilityItemTooltip tooltip)
    {
        var panel = Panel(
                Row(Icon(out var picture, size: 88), Subheading(out var name).Fill(), Icon(out var effectType)),
                Paragraph(out var description).FontSize(26),
                Divider(),
                Paragraph(out var properties).FontSize(26))
            .Edged(Theme.BrightEdge)
            .Pad(24)
            .Width(600)
            .As(out Image background)
            .Grouped(out var group)
            .Clickable(out var button)
            .With(tooltip = new AbilityItemTooltip
            {
                Group = group,
                Background = background,
                AbilityImage = picture,
                EffectTypeImage = effectType,
                NameText = name,
                DescriptionText = description,
                PropertiesText = properties,
            });
        // Subscribed after the chain, because the handler belongs to the tooltip that the chain
        // creates.
        button.Clicked += tooltip.OnInteractiveBackgroundClicked;
        return panel;
    }
}
