using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>Scales a window's background to cover it, once the layout has settled.</summary>
public sealed class BackgroundScaler : Component
{
    // The surface takes its size from the window one frame after it is shown.
    private const int SettleFrames = 2;

    private readonly PrimitiveFramer framer = new();

    public required RectTransform WindowRectLink { get; init; }

    public required RectTransform BackgoundRectLink { get; init; }

    /// <summary>An area that fills its window, with a picture in its middle that just covers it.</summary>
    public static SceneObject Covering(SceneObject background) =>
        Area(background).As(out RectTransform window).With(new BackgroundScaler
        {
            WindowRectLink = window,
            BackgoundRectLink = background.RectTransform,
        });

    /// <summary>On a wide screen the widths are matched, on any other the heights.</summary>
    public static void ScaleBackgound(RectTransform mainRect, RectTransform backRect)
    {
        var ratio = mainRect.Size / backRect.Size;
        backRect.LocalScale = new Vector3(ScreenHelper.GetGUIMode() == GUIMode.Wide ? ratio.X : ratio.Y);
    }

    protected override void OnFirstFrame() =>
        framer.FireAfter(SettleFrames, () => ScaleBackgound(WindowRectLink, BackgoundRectLink));

    protected override void OnFrame() => framer.Update();
}
