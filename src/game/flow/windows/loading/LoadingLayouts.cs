/*
 * Builds the loading window and two of its screens. Build gives the window its templates from
 * FindScreens, which collects the builders marked with LoadingScreenLayout, so a new screen needs
 * a marked builder here or elsewhere and no change to the window. Percent and Common hand their
 * own footer to Poster, which puts it over the shared artwork and logo.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Flow;

/// <summary>The layouts of the loading window and of its two plain screens.</summary>
public static class LoadingLayouts
{
    private const float SideMargin = 120;
    private const float BottomMargin = 72;
    private const string ArtworkPicture = "loading/canyon";
    private const string LogoPicture = "logo";

    /// <summary>The pictures of every loading screen, which is the first thing that a player sees.</summary>
    public static IReadOnlyList<string> Pictures { get; } = [ArtworkPicture, LogoPicture];

    /// <summary>
    /// The area starts empty: LoadingWindow uses its transform as the parent of each screen it
    /// instantiates.
    /// </summary>
    [WindowLayout(UIWindowType.LoadingWindow)]
    public static SceneObject Build() =>
        SolidWindow(UIWindowType.LoadingWindow, Area().As(out var screens))
            .With(new LoadingWindow { ScreenTemplates = FindScreens(), ScreensAnchor = screens.Transform });

    /// <summary>A landscape large enough to cover every shape of screen without being stretched.</summary>
    public static SceneObject Artwork() =>
        BackgroundScaler.Covering(Picture(ArtworkPicture).Size(2560, 1440).Anchor(Alignment.Center));

    /// <summary>
    /// The out variables are filled while Poster's arguments are evaluated, before With runs, so
    /// the component holds the labels and the bar of this very tree.
    /// </summary>
    [LoadingScreenLayout(LoadingScreen.PercentLoading)]
    public static SceneObject Percent() =>
        Poster(
            Row(Heading(out var title).Grow(), Heading(out var percent).Tinted(Theme.Primary)),
            ProgressBar(out var bar, segments: 20).Height(28))
        .With(new PercentLoadingScreen { TitleText = title, PercentText = percent, PercentBar = bar });

    [LoadingScreenLayout(LoadingScreen.CommonLoading)]
    public static SceneObject Common() =>
        Poster(Paragraph(out var tip).As(out var tipContainer), Row(Wheel(64), Heading(out var title).Grow()).Gap(24))
            .With(new CommonLoadingScreen { TitleText = title, TipText = tip, TipContainer = tipContainer });

    private static SceneObject Poster(params IEnumerable<SceneObject> footer) => Area(
        Artwork(),
        Logo().Anchor(Alignment.TopLeft, SideMargin, 110),
        Area(Column(footer).Dock(Alignment.Bottom, 0)).Stretch(SideMargin, 0, SideMargin, BottomMargin));

    private static SceneObject Logo() => Column(
        Picture(LogoPicture).Size(816, 240),
        Row(Block(Theme.Primary).Size(96, 8), Subheading().Localized("window_loading_motto").Tinted(Theme.Primary)))
        .Gap(0);

    /// <summary>
    /// ToDictionary throws on a repeated key, so two builders marked for the same screen fail as
    /// soon as the window is built. A screen without a builder is noticed only when it is asked
    /// for, in LoadingWindow.ScreenFor.
    /// </summary>
    private static Dictionary<LoadingScreen, Template<LoadingScreenBase>> FindScreens() => LayoutCatalog
        .MarkedWith<LoadingScreenLayoutAttribute>()
        .ToDictionary(layout => layout.Mark.Screen, layout => new Template<LoadingScreenBase>(layout.Build));
}
