namespace Skidova.Game.BattleUi;

/// <summary>Lent effects that go back to the pool at their time.</summary>
public sealed class TimedEffects(IFightTime fightTime)
{
    private readonly List<FXPoolEffect> activeEffects = [];

    public void Add(FXPoolEffect effect, float seconds)
    {
        effect.DieTime = fightTime.GetTime() + seconds;
        activeEffects.Add(effect);
    }

    public void Update() => RecycleUpTo(activeEffects.Count > 0 ? fightTime.GetTime() : 0);

    public void RecycleAll() => RecycleUpTo(double.PositiveInfinity);

    private void RecycleUpTo(double time)
    {
        for (var i = activeEffects.Count - 1; i >= 0; i--)
        {
            if (time >= activeEffects[i].DieTime)
            {
                activeEffects[i].Recycle();
                activeEffects.RemoveAt(i);
            }
        }
    }
}
