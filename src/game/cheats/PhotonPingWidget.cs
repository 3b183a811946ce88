// PENDING
namespace Skidova.Game.Cheats;

/// <summary>
/// Ignores the events and the connection, so it displays no ping.
/// </summary>
public sealed class PhotonPingWidget : Component
{
    public void Init(EngineEvents events, IFightConnection connection)
    {
    }

    public void DeInit()
    {
    }
}
