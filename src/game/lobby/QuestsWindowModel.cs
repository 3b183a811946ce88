// PENDING
namespace Skidova.Game.Lobby;

/// <summary>
/// Hands on the provider it was given, adding no state of its own.
/// </summary>
public sealed class QuestsWindowModel(ISubsystemProvider provider) : AsyncWindowModel
{
    public ISubsystemProvider SubsystemProvider => provider;
}
