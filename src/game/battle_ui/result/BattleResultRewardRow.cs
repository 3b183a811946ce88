namespace Skidova.Game.BattleUi;

/// <summary>One kind of reward, which can appear after a delay and count up from nothing.</summary>
public sealed class BattleResultRewardRow(SceneObject root, NumericValueAnimation animation, UiParticles appearanceFX)
{
    private readonly PrimitiveTimer appearanceTimer = new();

    public bool IsShown => root.ActiveSelf;

    public void Show(bool isShown, int amount)
    {
        Stop();
        root.SetActive(isShown);
        animation.AnimatedNumericValueText.SetNumber(amount);
    }

    public void RevealAfter(float delay, int amount) => appearanceTimer.FireAfter(delay, () =>
    {
        root.SetActive(true);
        appearanceFX.Play();
        animation.SetStartNumericValue(0);
        animation.SetEndNumericValue(amount);
        animation.SetNumericValueRange(int.MaxValue);
        animation.StartAnimation();
    });

    public void Stop()
    {
        appearanceTimer.Stop();
        animation.ResetAnimation();
        appearanceFX.Stop();
        appearanceFX.Clear();
    }

    public void Update()
    {
        appearanceTimer.Update();
        animation.UpdateAnimation();
    }
}
