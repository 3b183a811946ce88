/*
 * Builds the crew's list rows and the slots that hold one member, each with its component
 * attached. Rows start from Line, which puts a portrait before the given contents, and get a
 * DiscipleCard over the whole row. Slots lay an empty and a taken face over the same area, each in
 * its own group, so that the component can switch between them. Fuse and evolve rows share one
 * layout and differ only in the component.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Garage.CrewPieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Garage;

/// <summary>The layouts of the crew's list rows and slots.</summary>
internal static class CrewRowLayouts
{
    private const float PortraitSize = 112;
    private const float ButtonWidth = 232;
    private const float SlotHeight = 192;

    public static SceneObject HomeRow()
    {
        var row = Line(
            Column(NameLine(), Description()).Gap(4).Grow(),
            CarPicture(),
            AbilityIcon(),
            Influence(),
            Prospects(out _).Width(320));
        return row.With(new DiscipleHomeRow(new DiscipleCard(row)));
    }

    public static SceneObject FuseRow() =>
        StagingRow((card, select, deselect) => new DiscipleFuseRow(card, select, deselect));

    public static SceneObject EvolveRow() =>
        StagingRow((card, select, deselect) => new DiscipleEvolveRow(card, select, deselect));

    /// <summary>
    /// The component comes from a factory because it needs the card and both buttons, which exist
    /// only once the line is built.
    /// </summary>
    private static SceneObject StagingRow(Func<DiscipleCard, Button, Button, Component> make)
    {
        var row = Line(
            Column(NameLine(), Row(AbilityIcon(56), Influence())).Gap(4).Grow(),
            CarPicture(),
            Choice(out var select, out var deselect));
        return row.Sounding().With(make(new DiscipleCard(row), select, deselect));
    }

    /// <summary>
    /// The selector is the bar at the left edge, which the row's component enables only while this
    /// member is picked. It is taken as an Image, not as a scene object, since the component
    /// switches its Enabled flag.
    /// </summary>
    public static SceneObject ConfigRow()
    {
        var row = Line(
            Column(NameLine(), Description(), Prospects(out _)).Gap(4).Grow(),
            AbilityIcon(),
            Influence(),
            Choice(out var select, out var unselect),
            Block(Theme.Primary).As(out Image selector).Size(6, 128).Anchor(Alignment.Left));
        return row.Height(176).Sounding().With(new DiscipleConfigRow(new DiscipleCard(row), selector)
        {
            SelectButton = select,
            UnselectButton = unselect,
        });
    }

    /// <summary>
    /// The card wraps the taken face alone, so refreshing it leaves the empty face untouched.
    /// </summary>
    public static SceneObject Slot(out DiscipleEvolveStageRow slot) => Area(
            EmptyFace("disciples_evolve_window_no_partner").Grouped(out var hidden),
            TakenFace().As(out var taken).Grouped(out var shown))
        .Height(SlotHeight)
        .With(slot = new DiscipleEvolveStageRow
        {
            Card = new DiscipleCard(taken),
            ShownGroup = shown,
            HiddenGroup = hidden,
        });

    /// <summary>
    /// Each face has its own button, so the component learns from the button whether the slot was
    /// empty or taken. The frame starts hidden and takes no hits, which keeps it from catching
    /// clicks meant for the faces. The arrow lies outside both groups, so it can point at an empty
    /// slot as well as a taken one.
    /// </summary>
    public static SceneObject ClickableSlot(out DiscipleConfigStageRow slot) => Area(
            Panel().Tinted(Theme.Primary).TakesHits(false).Stretch(-5).As(out var frame).Hidden(),
            EmptyFace("disciples_flip_no_disciple").Grouped(out var hidden).Clickable(out var emptyButton),
            TakenFace().As(out var taken).Grouped(out var shown).Clickable(out var takenButton),
            Icon("arrow_left", 64)
                .Tinted(Theme.Primary)
                .Anchor(Alignment.Right, 32)
                .Pulsing(1.3f, 0.8f)
                .As(out var arrow))
        .Height(SlotHeight)
        .With(slot = new DiscipleConfigStageRow
        {
            Card = new DiscipleCard(taken),
            ShownGroup = shown,
            HiddenGroup = hidden,
            SelectionFrame = frame,
            SelectionButton = takenButton,
            SelectionHiddenButton = emptyButton,
            Arrow = arrow,
        });

    /// <summary>
    /// The portrait is always the first item; callers pass only what follows it.
    /// </summary>
    private static SceneObject Line(params IEnumerable<SceneObject?> contents) =>
        Strip([Portrait(PortraitSize), .. contents]).Tinted(Theme.Raised).Pad(12, 12, 24, 12).Gap(20);

    /// <summary>
    /// Both buttons are built active. The config and evolve rows then show one at a time, depending
    /// on whether the member is already chosen.
    /// </summary>
    private static SceneObject Choice(out Button select, out Button deselect) => Row(
        SecondaryButton(out select, icon: "plus").Localized("disciples_row_select").Named("Select").Width(ButtonWidth),
        SecondaryButton(out deselect, icon: "minus")
            .Localized("disciples_row_deselect")
            .Named("Deselect")
            .Edged(Theme.Primary)
            .Width(ButtonWidth));

    private static SceneObject TakenFace() => Card(Summary(144)).Pad(24).Stretch();

    private static SceneObject EmptyFace(string key) =>
        Well(Icon("crew", 64).Tinted(Theme.Edge), Caption().Localized(key))
            .Centered()
            .Align(Alignment.Center)
            .Stretch();
}
