/*
 * Builds a faint caption on a screen root of its own, ordered one above UIManager.TopmostOrder,
 * and writes the application's version into it when Init is called.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Ui;

/// <summary>The game's version, small in a corner of every screen.</summary>
public sealed class BuildVersionDrawerWidget : Component
{
    public required Label Output { get; init; }

    public static SceneObject Build() =>
        ScreenRoot("BuildVersion", UIManager.TopmostOrder + 1,
            Caption(out var output).FontSize(16).Tinted(Theme.Dim.WithAlpha(0.6f)).Anchor(Alignment.BottomLeft, 8, 4))
        .With(new BuildVersionDrawerWidget { Output = output });

    public void Init() => Output.Text = Device.ApplicationVersion;
}
