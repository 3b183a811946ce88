/*
 * Provides the building blocks from which crew layouts are put together. Most methods build a few
 * widgets and attach a section component that holds references to them, so that code can fill the
 * section later without knowing the layout. Where no out parameter hands the section over, it can
 * be reached only through the object that is returned. Summary combines several of these blocks
 * into one row.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Garage;

/// <summary>The sections that every crew screen is laid out with.</summary>
internal static class CrewPieces
{
    public const float RowHeight = 136;

    /// <summary>
    /// The width of the coloured edge, taken off on both sides: a portrait of size 100 keeps 92
    /// inside.
    /// </summary>
    private const float Frame = 4;

    public static SceneObject Portrait(float size) => Portrait(out _, size);

    /// <summary>
    /// The order of the layers matters: the ink covers all but the edge of the frame, and the
    /// picture lies over the crew icon. Only picture and badge belong to the group, so a change to
    /// ActionGroup leaves the frame and the icon as they are.
    /// </summary>
    public static SceneObject Portrait(out DiscipleAvatarSection section, float size) => Area(
            Block(Color.White).As(out Image frame).Stretch(),
            Block(Theme.Ink).Stretch(Frame),
            Icon("crew", size / 2).Tinted(Theme.Edge),
            Area(Picture(out var picture).Stretch(Frame), GradeBadge(out var badge, out var grade))
                .Stretch()
                .Grouped(out var group))
        .Named("Portrait")
        .Size(size)
        .With(section = new DiscipleAvatarSection
        {
            ActionGroup = group,
            DiscipleAvatarPicture = picture,
            DiscipleBackgroundPicture = frame,
            DiscipleGradeText = grade,
            DiscipleGradeBG = badge,
        });

    /// <summary>
    /// Hands out the block and the label separately, because the owner colours the one and writes
    /// the grade into the other.
    /// </summary>
    public static SceneObject GradeBadge(out Image badge, out Label grade) => Block(Theme.Dim)
        .As(out badge)
        .Size(36, 32)
        .Anchor(Alignment.BottomRight)
        .Containing(Strong(out grade).FontSize(Theme.CaptionSize).Tinted(Theme.Ink).Anchor(Alignment.Center));

    public static SceneObject NameLine() => Subheading(out var name).With(new DiscipleHeaderSection(name));

    public static SceneObject Description() => Paragraph(out var text)
        .FontSize(Theme.CaptionSize)
        .Tinted(Theme.Dim)
        .With(new DiscipleDescriptionSection(text));

    public static SceneObject CarPicture() => Picture(out var car).Size(160, 100).With(new DiscipleCarSection(car));

    public static SceneObject AbilityIcon(float size = 72) =>
        Icon(out var ability, size: size).With(new DiscipleAbilitySection(ability));

    /// <summary>
    /// The short form for callers that need neither the section nor another colour.
    /// </summary>
    public static SceneObject Influence() => Influence(out _, Theme.Good);

    public static SceneObject Influence(out DiscipleAbilityInfluenceSection section, Color color) =>
        Row(Icon(out var icon, size: 36).Tinted(Theme.Dim), Strong(out var value).Tinted(color))
            .Gap(8)
            .Width(160)
            .With(section = new DiscipleAbilityInfluenceSection(icon, value));

    /// <summary>Says whether a grade, a tier or nothing lies ahead of the crew member.</summary>
    public static SceneObject Prospects(out DiscipleProgressSection section) => Row(
            Marker("disciples_flip_upgrade", "upgrade", Theme.Ally).As(out var upgrade),
            Marker("disciples_flip_evolve", "star", Theme.Rare).As(out var evolve),
            Marker("disciples_flip_max", "crown", Theme.Primary).As(out var maximum))
        .With(section = new DiscipleProgressSection(upgrade, evolve, maximum));

    /// <summary>
    /// Icon and caption share one colour. The label is a fixed text key, so a marker is shown or
    /// hidden but not filled.
    /// </summary>
    public static SceneObject Marker(string key, string icon, Color color) =>
        Row(Icon(icon, 28).Tinted(color), Caption().Tinted(color).Localized(key)).Gap(8);

    /// <summary>A portrait with the name and the improved ability beside it.</summary>
    public static SceneObject Summary(float portraitSize) =>
        Row(Portrait(portraitSize), Column(NameLine(), Row(AbilityIcon(), Influence())).Grow()).Gap(24);

    /// <summary>A hint in the middle of a list that has no rows.</summary>
    public static SceneObject EmptyListHint(out Label text, string key) =>
        Column(Paragraph(out text).Tinted(Theme.Dim).Localized(key)).Centered().Width(720).Anchor(Alignment.Center);
}
