/*
 * Builds the garage's preview, abilities, crew and parameter panels and ties their controls to the
 * components that fill them later. Single controls are caught in out variables while the tree is
 * built, so they are assigned by the time the closing With call reads them. Repeated children are
 * gathered from the finished subtree instead, and the widgets fill them by position.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Garage;

/// <summary>The panels that describe the car on the garage's stand.</summary>
internal static class CarInfoLayouts
{
    /// <summary>
    /// One bar is built for each key, in this order. GarageCarParametersWidget deals its sorted
    /// cards to the bars by position, so the keys must follow the display order of the parameters,
    /// or a bar explains the wrong one.
    /// </summary>
    private static readonly string[] ParameterHints =
    [
        "window_garage_health_tooltip",
        "window_garage_armor_tooltip",
        "window_garage_damage_tooltip",
        "window_garage_speed_tooltip",
    ];

    /// <summary>
    /// The grade chip serves twice: its label becomes GradeText, and its image becomes
    /// CarTierImage, which takes the tier's color.
    /// </summary>
    public static SceneObject Preview(out GarageCarPreviewWidget widget) => Panel(
            Row(
                    Icon(out var carClass).Tinted(Theme.Primary),
                    Heading(out var title).Fill(),
                    Row(Caption(out var id).Tinted(Theme.Dim), Chip(out var grade, Theme.Text).As(out Image tier))
                        .Gap(8)
                        .Grouped(out var bought),
                    Chip("", Theme.Dim).Localized("window_garage_notbought_label").Grouped(out var notBought))
                .Gap(12),
            Paragraph(out var description).FontSize(24).Tinted(Theme.Dim).Height(128))
        .Pad(24, 20)
        .Gap(8)
        .With(widget = new GarageCarPreviewWidget
        {
            BoughtGroup = bought,
            NotBoughtGroup = notBought,
            GradeText = grade,
            TitleText = title,
            IdText = id,
            CarDescription = description,
            CarClassImage = carClass,
            CarTierImage = tier,
        });

    public static SceneObject Abilities(out List<AbilityItemWidget> slots, out Group bought)
    {
        var row = Row(Enumerable.Range(0, AbilityLayouts.PerCar).Select(_ => AbilityLayouts.Slot().Fill())).Gap(8);
        // Finds the slots by the AbilityItemWidget on each, so they must stay below this row.
        slots = row.GetAllInChildren<AbilityItemWidget>();
        return Panel(Caption().Localized("window_config_abilities_buttonlabel"), row)
            .Pad(24, 16)
            .Gap(8)
            .Grouped(out bought);
    }

    public static SceneObject Crew(out GarageCarDisciplesWidget widget)
    {
        // The number of seats follows the content settings, not the layout.
        var seats = ContentManager.Instance.Map.DisciplesSettingsData.MaxDisciplesInCar;
        var strip = Strip(
                [
                    Caption().Localized("window_config_disciples_buttonlabel").Grow(),
                    .. Enumerable.Range(0, seats).Select(_ => CrewSeatLayout.Build()),
                ])
            .Pad(24, 12)
            .Grouped(out var bought);
        // The strip needs a local, because its seats can be collected only once it has been built.
        return strip.With(widget = new GarageCarDisciplesWidget
        {
            DiscipleItems = strip.GetAllInChildren<DiscipleItemWidget>(),
            BoughtGroup = bought,
        });
    }

    public static SceneObject Parameters(out GarageCarParametersWidget widget)
    {
        var panel = Panel([Caption().Localized("window_garage_parameters_label"), .. ParameterHints.Select(Bar)])
            .Pad(24, 20, 24, 28);
        return panel.With(
            widget = new GarageCarParametersWidget { Parameters = panel.GetAllInChildren<GarageCarParameter>() });
    }

    /// <summary>
    /// The GarageCarParameter sits on the bar itself, where Parameters finds it. The button is both
    /// the tap target and the tooltip's anchor.
    /// </summary>
    private static SceneObject Bar(string hintKey) => Column(
            Row(Icon(out var icon, size: 32).Tinted(Theme.Primary), Body(out var name).Fill(), Strong(out var value))
                .Gap(12),
            ProgressBar(out var fill, Theme.Ally).Height(16))
        .Gap(6)
        .Clickable(out var button)
        .With(new GarageCarParameter
        {
            ToolTipAnchor = button.RectTransform,
            TooltipButton = button,
            ParameterIcon = icon,
            ParameterName = name,
            ValueText = value,
            FgBase = fill,
            LocalizationMessageKey = hintKey,
        });
}
