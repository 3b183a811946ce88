namespace Skidova.Game.Match;

/// <summary>A respawn state with empty steps.</summary>
public abstract class RespawnStateBase(RespawnState respawnState) : IRespawnState
{
    public event Action<RespawnState>? ChangeRespawnStateRequest;

    public RespawnState RespawnState => respawnState;

    public virtual void Init()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void DeInit()
    {
    }

    protected void Request(RespawnState next) => ChangeRespawnStateRequest?.Invoke(next);
}

/// <summary>The state outside a running match.</summary>
public sealed class EmptyRespawnState() : RespawnStateBase(RespawnState.None);
