/*
 * Sockets are stored by fight id, which stays the key while a player's car view id may change.
 * AddPhotonViewSocket creates or reuses one, UpdateSocketForPlayer brings its view id up to date,
 * and the destroy methods release it. All sockets hang under one root object that lives as long as
 * the hub.
 */
namespace Skidova.Game.Match;

/// <summary>Keeps a view socket for each player, under the view id that the player currently has.</summary>
public sealed class PhotonViewSocketsHub
{
    private const string Details = "PhotonViewSocket for FightPlayer: {0}, carViewId: {1}";

    private readonly Dictionary<int, PhotonViewSocket> photonViewSocketsByFightId = [];
    private readonly SceneObject mediatorsRoot = World.Spawn(new SceneObject("MediatorsRoot"));

    public PhotonViewSocket AddPhotonViewSocket(FightPlayer fightPlayer)
    {
        if (!photonViewSocketsByFightId.TryGetValue(fightPlayer.FightId, out var socket))
        {
            Log.Default.LogInfo("Creating " + Details, fightPlayer.FightId, fightPlayer.CarViewId);
            socket = new PhotonViewSocket(mediatorsRoot.Transform, fightPlayer.CarViewId);
            photonViewSocketsByFightId.Add(fightPlayer.FightId, socket);
        }

        // Matters for a reused socket; a new one already has the current id.
        UpdateSocketForPlayer(fightPlayer);
        return socket;
    }

    public void UpdateSocketForPlayer(FightPlayer fightPlayer)
    {
        // With a socket at view id 12 and the player now at 15, 15 is written; equal ids or a
        // missing socket change nothing.
        if (photonViewSocketsByFightId.TryGetValue(fightPlayer.FightId, out var socket)
            && socket.ViewId != fightPlayer.CarViewId)
        {
            socket.ViewId = fightPlayer.CarViewId;
        }
    }

    public void DestroySocketForPlayer(FightPlayer fightPlayer)
    {
        if (photonViewSocketsByFightId.Remove(fightPlayer.FightId, out var socket))
        {
            Log.Default.LogInfo("Destroying " + Details, fightPlayer.FightId, fightPlayer.CarViewId);
            socket.Destroy();
        }
    }

    public void Cleanup()
    {
        foreach (var socket in photonViewSocketsByFightId.Values)
        {
            socket.Destroy();
        }

        photonViewSocketsByFightId.Clear();
        mediatorsRoot.Destroy();
    }
}
