/*
 * Builds the loading screen, a dialog with title, picture and tip over the artwork, and hands
 * those three widgets to TutorialLoadingScreen, which fills them in its Init.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Tutorial;

/// <summary>The tip on a plate over the loading artwork.</summary>
internal static class TutorialLoadingLayout
{
    [LoadingScreenLayout(LoadingScreen.TutorialLoading)]
    public static SceneObject Build() =>
        Area(
            LoadingLayouts.Artwork(),
            Dialog(1040, Heading(out var title), Picture(out var picture).Size(960, 540), Paragraph(out var tip)))
        .With(new TutorialLoadingScreen { TitleText = title, TipText = tip, TipPicture = picture });
}
