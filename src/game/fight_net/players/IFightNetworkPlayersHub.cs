namespace Skidova.Game.FightNet;

/// <summary>Who is in the fight room. The local player raises no event of his own arrival.</summary>
public interface IFightNetworkPlayersHub
{
    event Action<IFightNetworkPlayer> FightPlayerConnected;

    event Action<IFightNetworkPlayer> FightPlayerDisconnected;

    event Action<IFightNetworkPlayer> FightPlayerActivityChanged;

    event Action<IFightNetworkPlayer> MasterFightPlayerChanged;

    /// <summary>An error before the first room entry.</summary>
    IFightNetworkPlayer SelfPlayer { get; }

    /// <summary>A live view of the present players, the local and the inactive ones included.</summary>
    IEnumerable<IFightNetworkPlayer> AllPlayers { get; }

    void Shutdown();
}
