namespace Skidova.Game.Match;

/// <summary>One state of the local player's spawn cycle. The objects are reused for the whole match.</summary>
public interface IRespawnState
{
    event Action<RespawnState>? ChangeRespawnStateRequest;

    RespawnState RespawnState { get; }

    void Init();

    void Update();

    void DeInit();
}
