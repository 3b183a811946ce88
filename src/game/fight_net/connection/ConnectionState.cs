namespace Skidova.Game.FightNet;

/// <summary>Where a fight connection stands with regard to reconnecting.</summary>
public enum ConnectionState
{
    /// <summary>Also the state of a connection that has never dropped.</summary>
    NotConnected = 0,

    /// <summary>Restored after a drop.</summary>
    Connected = 1,

    Connecting = 2,
}
