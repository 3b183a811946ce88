/*
 * Lays out the crew page as two panels side by side, with a help note over them. The left panel
 * has two staging slots and the buttons for the focused member, the right one a scrolling list and
 * its empty hint. The controls are collected in out variables and given to a new NewDisciplesFlip,
 * which is both attached to the tree and handed to the caller.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Garage.CrewPieces;

namespace Skidova.Game.Garage;

/// <summary>The layout of the configuration window's crew page.</summary>
internal static class CrewPageLayout
{
    /// <summary>
    /// Arguments are evaluated from left to right, so the right panel has to come before the help,
    /// which needs its info button. The upgrade and evolve buttons are handed out twice: as buttons
    /// for the page, and as faces for the DiscipleProgressSection that also holds the maximum
    /// marker. The left panel keeps a width of 680 and the right one takes the rest.
    /// </summary>
    public static SceneObject Build(out NewDisciplesFlip page) => Row(
            Panel(
                    Heading().Localized("disciples_flip_drop_area").Height(Theme.ControlHeight),
                    CrewRowLayouts.ClickableSlot(out var first),
                    CrewRowLayouts.ClickableSlot(out var second),
                    Paragraph().FontSize(Theme.CaptionSize).Tinted(Theme.Dim).Localized("disciples_flip_hint"),
                    Spacer(),
                    Row(
                        Row(
                                SecondaryButton(out var upgrade, icon: "upgrade")
                                    .Localized("disciples_flip_upgrade")
                                    .Named("Upgrade")
                                    .As(out var upgradeFace),
                                SecondaryButton(out var evolve, icon: "star")
                                    .Localized("disciples_flip_evolve")
                                    .Named("Evolve")
                                    .As(out var evolveFace),
                                Marker("disciples_flip_max", "crown", Theme.Primary).As(out var maximum))
                            .Grow()
                            .With(new DiscipleProgressSection(upgradeFace, evolveFace, maximum), out var prospects),
                        SecondaryButton(out var deselect, icon: "minus")
                            .Localized("disciples_flip_unselect")
                            .Named("Unseat")))
                .Width(680),
            Panel(
                    Row(Heading().Localized("disciples_flip_select_area").Grow(), IconButton(out var info, "help")),
                    Scroll(out var reserve),
                    EmptyListHint(out var empty, "disciples_flip_empty"))
                .Grow(),
            CrewHelp.Build("disciples_flip_help", info, out var help))
        .Named("CrewPage")
        .Expand()
        .Stretch()
        .With(page = new NewDisciplesFlip
        {
            RowTemplate = new(CrewRowLayouts.ConfigRow),
            RowAnchor = reserve.Content,
            StagingSections = [first, second],
            DeselectFocusedButton = deselect,
            UpgradeFocusedButton = upgrade,
            EvolveFocusedButton = evolve,
            MaxEvolveButton = maximum,
            FocusedProspects = prospects,
            EmptyListText = empty,
            Help = help,
        });
}
