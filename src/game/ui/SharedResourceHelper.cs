// PENDING
namespace Skidova.Game.Ui;

/// <summary>
/// Meets the subsystem contract with an Init and a Deinit that have empty bodies.
/// </summary>
public sealed class SharedResourceHelper : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
