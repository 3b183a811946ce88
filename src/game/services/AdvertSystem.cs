// PENDING
namespace Skidova.Game.Services;

/// <summary>
/// Holds no state, and starting or stopping it has no effect.
/// </summary>
public sealed class AdvertSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
