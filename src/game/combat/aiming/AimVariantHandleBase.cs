namespace Skidova.Game.Combat;

/// <summary>What a reticle needs to know of a weapon, whether in a match or in the tutorial.</summary>
public abstract class AimVariantHandleBase
{
    public event Action? ShotMade;

    public event Action? FireSequenceBegin;

    public event Action? FireSequenceEnd;

    public abstract Transform? GetCurrentAim();

    /// <summary>The fill of the sniper's reticle, from 0 to 1.</summary>
    public abstract float GetFireRate();

    public abstract float GetFireRatio();

    protected void PublishShotMade() => ShotMade?.Invoke();

    protected void PublishFireSequenceBegin() => FireSequenceBegin?.Invoke();

    protected void PublishFireSequenceEnd() => FireSequenceEnd?.Invoke();
}
