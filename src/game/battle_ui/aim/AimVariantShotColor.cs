namespace Skidova.Game.BattleUi;

/// <summary>A reticle that is red for a moment after each shot.</summary>
public abstract class AimVariantShotColor : AimVariantBase
{
    private const float ShotColorTime = 0.1f;

    private readonly PrimitiveTimer shotTimer = new();

    protected override void OnShotMade()
    {
        base.OnShotMade();
        ColorizeElements(firing: true);
        shotTimer.FireAfter(ShotColorTime, () => ColorizeElements(firing: false));
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        shotTimer.Update();
    }
}
