namespace Skidova.Game.BattleUi;

/// <summary>A reticle that is red while a fire sequence runs.</summary>
public abstract class AimVariantSequenceColor : AimVariantBase
{
    protected override void Bind(AimVariantHandleBase handle)
    {
        base.Bind(handle);
        handle.FireSequenceBegin += OnFireSequenceBegin;
        handle.FireSequenceEnd += OnFireSequenceEnd;
    }

    protected override void Unbind(AimVariantHandleBase handle)
    {
        base.Unbind(handle);
        handle.FireSequenceBegin -= OnFireSequenceBegin;
        handle.FireSequenceEnd -= OnFireSequenceEnd;
    }

    private void OnFireSequenceBegin() => ColorizeElements(firing: true);

    private void OnFireSequenceEnd() => ColorizeElements(firing: false);
}

/// <summary>The reticle of machine guns, and of any weapon without one of its own.</summary>
public sealed class GatlingAimVariant : AimVariantSequenceColor;

/// <summary>The reticle of shotguns.</summary>
public sealed class ShotgunAimVariant : AimVariantSequenceColor;
