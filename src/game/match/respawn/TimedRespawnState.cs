namespace Skidova.Game.Match;

/// <summary>A respawn state that hands over to the next one after a time.</summary>
public abstract class TimedRespawnState(RespawnState state, RespawnState next, float duration) : RespawnStateBase(state)
{
    private readonly PrimitiveTimer timer = new();

    public override void Init() => timer.FireAfter(duration, () => Request(next));

    public override void Update() => timer.Update();

    public override void DeInit() => timer.Stop();
}
