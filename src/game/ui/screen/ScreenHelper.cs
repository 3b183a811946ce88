/*
 * Sorts the screen's width-to-height ratio into three classes.
 */
namespace Skidova.Game.Ui;

/// <summary>Tells the shape of the screen.</summary>
public static class ScreenHelper
{
    public const float WideAspect = 2;
    public const float NormalAspect = 16f / 9;
    public const float TallAspect = 4f / 3;

    public static float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>
    /// Limits lie midway between neighbouring aspects, about 1.56 and 1.89: 1920x1080 gives 1.78,
    /// so Normal.
    /// </summary>
    public static GUIMode GetGUIMode() => Aspect switch
    {
        < (TallAspect + NormalAspect) / 2 => GUIMode.Tall,
        < (NormalAspect + WideAspect) / 2 => GUIMode.Normal,
        _ => GUIMode.Wide,
    };
}
