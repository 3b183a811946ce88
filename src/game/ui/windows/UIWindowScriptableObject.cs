namespace Skidova.Game.Ui;

/// <summary>What the window manager can show.</summary>
public sealed record UIWindowScriptableObject(IReadOnlyList<WindowTemplate> Windows, Template<UIToolTip> ToolTip)
{
    /// <summary>The game's own windows: every method with a <see cref="WindowLayoutAttribute"/>.</summary>
    public static UIWindowScriptableObject Packaged { get; } = new([.. FindLayouts()], new(ToolTipLayout.Build));

    private static IEnumerable<WindowTemplate> FindLayouts() =>
        from layout in LayoutCatalog.MarkedWith<WindowLayoutAttribute>()
        select new WindowTemplate(layout.Mark.Type, new(layout.Build));
}

/// <summary>The template of one type of window.</summary>
public sealed record WindowTemplate(UIWindowType WindowType, Template<UIWindowBase> Template);
