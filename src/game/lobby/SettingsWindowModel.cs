// PENDING
namespace Skidova.Game.Lobby;

/// <summary>
/// Hands on the provider; the page to open is kept in the context.
/// </summary>
public sealed class SettingsWindowModel(ISubsystemProvider provider) : AsyncWindowModel
{
    public ISubsystemProvider SubsystemProvider => provider;
}
