// PENDING
namespace Skidova.Game.Lobby;

/// <summary>
/// Built anew for each opening by the gallery, from the provider alone.
/// </summary>
public sealed class MailWindowModel(ISubsystemProvider provider) : AsyncWindowModel
{
    public ISubsystemProvider SubsystemProvider => provider;
}
