namespace Skidova.Game.Match;

/// <summary>
/// A self-contained piece of match behaviour that follows the match's lifecycle. A feature implements the steps it
/// needs. After a reconnection it is connected, readied and started again, although it has been stopped.
/// </summary>
public interface IGameFeature
{
    /// <summary>The fight room was entered.</summary>
    void HandleMatchConnected()
    {
    }

    /// <summary>The clock is synchronised and the local player is in the roster.</summary>
    void HandleMatchReady()
    {
    }

    void HandleMatchStarted()
    {
    }

    /// <summary>A reconnection began; <see cref="HandleMatchStopped"/> follows at once.</summary>
    void HandleMatchUnexpectedlyDisconnected()
    {
    }

    void HandleConnectionTroubledStateChanged(bool connectionTroubled)
    {
    }

    /// <summary>Runs each frame while the match is connected and ready.</summary>
    void Update()
    {
    }

    /// <summary>The room's master changed while the match was running.</summary>
    void HandleMasterSwitched(IFightNetworkPlayer player)
    {
    }

    void HandleMatchStopped()
    {
    }

    void Cleanup()
    {
    }

    Type GetFeatureKey() => GetType();
}
