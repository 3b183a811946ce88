/*
 * Assembles a title bar and gives two results from one call: the scene object to place in a
 * window, and a record of its controls for the code that drives them. A missing extra button is
 * passed on as null.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Garage;

/// <summary>The title bar of the garage's full windows.</summary>
public sealed record GarageHeader(
    Label Title, Button BackButton, Button HomeButton, Button SettingsButton, CurrenciesPanel CurrenciesPanel)
{
    public static SceneObject Build(out GarageHeader header, SceneObject? extraButton = null)
    {
        var bar = TitleBar(
            out var title,
            out var back,
            out var home,
            CurrenciesPanel.Build(out var currencies),
            extraButton,
            IconButton(out var settings, "settings").Named("Settings"));
        header = new GarageHeader(title, back, home, settings, currencies);
        return bar;
    }
}
