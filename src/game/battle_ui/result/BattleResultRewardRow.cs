namespace Skidova.Game.BattleUi;

/// <summary>One kind of reward, which can appear after a delay and count up from nothing.</summary>
public sealed class BattleResultRewardRow(SceneObject root, NumericValueAnimation animation, UiParticles appearanceFX)
{
    private readonly PrimitiveTimer appearanceTimer = new();

    public bool IsShown => root.ActiveSelf;

    public string Text => animation.AnimatedNumericValueText.Text;

    /// <summary>The final number at once. A reveal still due comes later and counts up all the same.</summary>
    public void Show(bool isShown, int amount)
    {
        animation.ResetAnimation();
        root.SetActive(isShown);
        animation.AnimatedNumericValueText.SetNumber(amount);
    }

    /// <param name="amount">Read when the row appears, so that it counts to what the reward is by then.</param>
    public void RevealAfter(float delay, Func<int> amount) => appearanceTimer.FireAfter(delay, () =>
    {
        root.SetActive(true);
        appearanceFX.Play();
        animation.SetStartNumericValue(0);
        animation.SetEndNumericValue(amount());
        animation.SetNumericValueRange(int.MaxValue);
        animation.StartAnimation();
    });

    /// <summary>Stops the count and the effect. A reveal still due waits for the row's next update.</summary>
    public void Stop()
    {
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
