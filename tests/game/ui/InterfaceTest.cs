using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

/// <summary>The window manager and sound over the shipped content, without a backend. For use in a scenario.</summary>
public sealed class InterfaceTest : ClientTest
{
    public InterfaceTest()
    {
        Resources.RegisterAll(System.Reflection.Assembly.Load("Skidova.Art"));
        Subsystems = OfflineInterface.Start();
        Host.Frame();
    }

    public ISubsystemProvider Subsystems { get; }

    /// <summary>False when the pointer cannot reach the target.</summary>
    public bool Click(SceneObject target)
    {
        Host.Advance(0.3f);
        var isReached = new Finger().Click(target);
        Host.Advance(0.3f);
        return isReached;
    }

    public void PressBack()
    {
        Input.TapKey(Key.Escape);
        Host.Advance(0.3f);
    }

    /// <summary>Shows widgets on a surface of their own.</summary>
    public void Show(params SceneObject[] widgets)
    {
        World.Spawn(Widgets.ScreenRoot("Test", 0, widgets));
        Host.Advance(0.1f);
    }
}
