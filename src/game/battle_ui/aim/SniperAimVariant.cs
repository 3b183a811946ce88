namespace Skidova.Game.BattleUi;

/// <summary>The reticle of sniper weapons, with a gauge for the reload.</summary>
public sealed class SniperAimVariant : AimVariantShotColor
{
    public required Image ReloadPicture { get; init; }

    protected override void Bind(AimVariantHandleBase handle)
    {
        base.Bind(handle);
        ReloadPicture.FillAmount = 0;
    }

    protected override void OnLateFrame()
    {
        if (Handle is { } handle)
        {
            base.OnLateFrame();
            ReloadPicture.FillAmount = handle.GetFireRate();
        }
    }
}
