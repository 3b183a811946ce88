using System.Globalization;

namespace Skidova.Game.BattleUi;

/// <summary>The format that the HUD's clocks share.</summary>
internal static class HudText
{
    public static string Clock(int seconds)
    {
        var (minutes, rest) = Math.DivRem(Math.Max(seconds, 0), 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{rest:00}");
    }
}
