// PENDING
namespace Skidova.Game.Economy;

/// <summary>
/// Takes part in the subsystem lifecycle without holding state or doing work in either call.
/// </summary>
public sealed class ChestSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
