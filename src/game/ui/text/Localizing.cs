using System.Globalization;

namespace Skidova.Game.Ui;

/// <summary>How layouts and views get their texts.</summary>
public static class Localizing
{
    /// <summary>Keeps the first label in the widget in the current language.</summary>
    public static SceneObject Localized(this SceneObject widget, string key)
    {
        widget.As(out Label label);
        label.Localized(key);
        return widget;
    }

    /// <summary>Keeps the label in the current language.</summary>
    public static void Localized(this Label label, string key)
    {
        label.Object.Get<PrimitiveLocalizer>()?.Remove();
        label.Object.Add(new PrimitiveLocalizer { Text = label, Localization = key });
    }

    /// <summary>The key's text in the current language.</summary>
    public static string Localize(this string key) => LocalizationSystem.Instance.LocalizeString(key);

    /// <summary>The key's text, with its {0}, {1}... filled in.</summary>
    public static string Localize(this string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, key.Localize(), arguments);
}
