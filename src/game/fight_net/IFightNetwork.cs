namespace Skidova.Game.FightNet;

/// <summary>Everything that one match needs of its realtime room.</summary>
public interface IFightNetwork
{
    /// <summary>The command goes back to its pool afterwards, so a handler copies what it needs.</summary>
    event Action<FightCommand> CommandReceived;

    IFightTime Time { get; }

    IFightConnection Connection { get; }

    IFightNetworkPlayersHub Players { get; }

    FightCommandLibrary CommandLibrary { get; }

    /// <summary>The command may be released as soon as this returns.</summary>
    void SendCommand(FightCommand command);

    void Shutdown();
}
