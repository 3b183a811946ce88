// PENDING
namespace Skidova.Game.Economy;

/// <summary>
/// Keeps no state, so there is nothing for Deinit to undo.
/// </summary>
public sealed class DetailsFuseSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
