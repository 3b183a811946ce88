namespace Skidova.Game.MetaNet;

/// <summary>What a connector reports about its link.</summary>
public enum NetworkStateChange
{
    Connected,

    /// <summary>The link was dropped on request and a new one was made.</summary>
    Reconnected,
    Disconnected,

    /// <summary>A requested connect tried every point and none answered.</summary>
    ConnectFailed,
}
