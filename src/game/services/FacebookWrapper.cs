// PENDING
namespace Skidova.Game.Services;

/// <summary>
/// Init and Deinit are empty, so their order does not matter.
/// </summary>
public sealed class FacebookWrapper : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
