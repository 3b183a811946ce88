using System.Reflection;

namespace Skidova.Game.Ui;

/// <summary>What the window manager can show.</summary>
public sealed record UIWindowScriptableObject(IReadOnlyList<WindowTemplate> Windows, Template<UIToolTip> ToolTip)
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The game's own windows: every method with a <see cref="WindowLayoutAttribute"/>.</summary>
    public static UIWindowScriptableObject Packaged { get; } = new([.. FindLayouts()], new(ToolTipLayout.Build));

    private static IEnumerable<WindowTemplate> FindLayouts() =>
        from type in typeof(UIManager).Assembly.GetTypes()
        where type is { IsAbstract: true, IsSealed: true }
        from method in type.GetMethods(StaticMethods)
        from layout in method.GetCustomAttributes<WindowLayoutAttribute>()
        select new WindowTemplate(layout.Type, new(method.CreateDelegate<Func<SceneObject>>()));
}

/// <summary>The template of one type of window.</summary>
public sealed record WindowTemplate(UIWindowType WindowType, Template<UIWindowBase> Template);
