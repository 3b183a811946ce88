namespace Skidova.Engine.Ui;

/// <summary>The colours and measures of the interface. Measures are units of a 1920 by 1080 screen.</summary>
public static class Theme
{
    /// <summary>Between neighbours in a row, column or grid.</summary>
    public const float Gap = 16;

    /// <summary>Inside a panel, and between a panel and the edge of the screen.</summary>
    public const float Margin = 32;

    public const float ControlHeight = 72;
    public const float IconSize = 48;

    public const float TitleSize = 64;
    public const float HeadingSize = 40;
    public const float SubheadingSize = 32;
    public const float BodySize = 28;
    public const float CaptionSize = 22;

    public const float SmallCut = 8;
    public const float Cut = 14;
    public const float LargeCut = 26;

    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public static readonly Color Ink = Color.Hex(0x0E1320);
    public static readonly Color Panel = Color.Hex(0x182136);
    public static readonly Color Edge = Color.Hex(0x34425F);
    public static readonly Color Text = Color.Hex(0xF2F5FA);
    public static readonly Color Dim = Color.Hex(0x93A1BC);
    public static readonly Color Primary = Color.Hex(0xFFB020);
    public static readonly Color Ally = Color.Hex(0x2EC5FF);
    public static readonly Color Enemy = Color.Hex(0xFF4D4D);
    public static readonly Color Good = Color.Hex(0x4CD97B);
    public static readonly Color Rare = Color.Hex(0xB57BFF);

    /// <summary>Cards and buttons that lie on a panel.</summary>
    public static readonly Color Raised = Color.Hex(0x25324F);

    /// <summary>The edge of what is raised.</summary>
    public static readonly Color BrightEdge = Color.Hex(0x4A5C82);

    /// <summary>What a plate's colour is multiplied by at its bottom.</summary>
    internal static readonly Color Shading = Color.Hex(0xD2D4DC);

    /// <summary>A dark shade of an accent colour, for a plate that light text stands on.</summary>
    public static Color Deep(this Color accent) => Color.Lerp(Ink, accent, 0.36f);

    /// <summary>The text in a colour tag, for use inside a label.</summary>
    public static string Colored(this string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";
}
