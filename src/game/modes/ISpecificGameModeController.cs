namespace Skidova.Game.Modes;

/// <summary>The rules of one game mode, as <see cref="GameModeController"/> drives them.</summary>
public interface ISpecificGameModeController
{
    /// <summary>The mode's own verdict for the local player.</summary>
    event Action<MatchState> MatchFinishedEvent;

    void Init(MatchStateController matchStateController);

    void Start(bool isMaster);

    void Stop();

    void Clear();

    void Update();

    /// <summary>The room's master has changed: a started mode goes on in its new role.</summary>
    void Restart(bool isMaster);

    MatchPointsDataProvider? GetMatchPointsProvider();
}
