using System.Globalization;

namespace Skidova.Game.BattleUi;

/// <summary>The number formats that the HUD's labels share.</summary>
internal static class HudText
{
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Clock(int seconds)
    {
        var (minutes, rest) = Math.DivRem(Math.Max(seconds, 0), 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{rest:00}");
    }
}
