// PENDING
namespace Skidova.Game.Ui;

/// <summary>
/// Takes part in the subsystem lifecycle with an Init and a Deinit whose bodies are empty.
/// </summary>
public sealed class HardwareButtonsSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
