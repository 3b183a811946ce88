// PENDING
namespace Skidova.Game.Cheats;

/// <summary>
/// Fulfils ISubsystem with empty methods, so Init asks the provider for nothing.
/// </summary>
public sealed class MatchCheatsSystem : Singleton<MatchCheatsSystem>, ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
