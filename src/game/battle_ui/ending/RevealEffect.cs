namespace Skidova.Game.BattleUi;

/// <summary>An effect that is simply its own object, shown for as long as the effect runs.</summary>
public sealed class RevealEffect : UIEffectBase
{
    public override void Init(object? initData = null) => Object.SetActive(true);

    public override void DeInit() => Object.SetActive(false);
}
