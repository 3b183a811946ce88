namespace Skidova.Game.FightNet;

/// <summary>Turns the room events of some codes into fight commands.</summary>
public interface IPhotonEventListener
{
    event Action<FightCommand> CommandReceived;

    IReadOnlyList<int> SupportedEventCodes { get; }

    void ProcessPhotonEvent(int eventCode, object? content);

    void ClearAllListeners();
}
