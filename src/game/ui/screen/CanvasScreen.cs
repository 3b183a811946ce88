namespace Skidova.Game.Ui;

/// <summary>Makes a scaled surface keep its width or its height, by the shape of the screen at its start.</summary>
public sealed class CanvasScreen : Component
{
    public required SurfaceScaler CanvasScaler { get; init; }

    public bool FitScreenIn { get; init; }

    protected override void OnFirstFrame() =>
        CanvasScaler.MatchWidthOrHeight = (ScreenHelper.GetGUIMode() == GUIMode.Wide) == FitScreenIn ? 0 : 1;
}
