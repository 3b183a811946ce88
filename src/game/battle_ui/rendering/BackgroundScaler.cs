namespace Skidova.Game.BattleUi;

/// <summary>Scales a window's background to cover it, once the layout has settled.</summary>
public sealed class BackgroundScaler : Component
{
    private readonly PrimitiveFramer framer = new();

    public required RectTransform WindowRectLink { get; init; }

    public required RectTransform BackgoundRectLink { get; init; }

    public static void ScaleBackgound(RectTransform mainRect, RectTransform backRect)
    {
        var ratio = mainRect.Size / backRect.Size;
        backRect.LocalScale = new Vector3(ScreenHelper.GetGUIMode() == GUIMode.Wide ? ratio.X : ratio.Y);
    }

    protected override void OnFirstFrame() =>
        framer.FireAfter(2, () => ScaleBackgound(WindowRectLink, BackgoundRectLink));

    protected override void OnFrame() => framer.Update();
}
