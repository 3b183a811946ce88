namespace Skidova.Game.BattleUi;

/// <summary>Lent effects that go back to the pool at their time.</summary>
/// <param name="zeroIsSet">
/// Whether a death time of 0 counts as one. The pool's own effects may die at the first instant of the fight; a car's
/// take 0 for a time that was never set.
/// </param>
public sealed class TimedEffects(IFightTime fightTime, bool zeroIsSet)
{
    private readonly List<FXPoolEffect> activeEffects = [];
    private readonly List<FXPoolEffect> effectsToRemove = [];

    public void Add(FXPoolEffect effect, float seconds)
    {
        effect.DieTime = fightTime.GetTime() + seconds;
        activeEffects.Add(effect);
    }

    public void Update()
    {
        if (activeEffects.Count == 0)
        {
            return;
        }

        var now = fightTime.GetTime();
        foreach (var effect in activeEffects)
        {
            if ((zeroIsSet ? effect.DieTime >= 0 : effect.DieTime > 0) && now >= effect.DieTime)
            {
                effectsToRemove.Add(effect);
            }
        }

        foreach (var effect in effectsToRemove)
        {
            effect.Recycle();
            activeEffects.Remove(effect);
        }

        effectsToRemove.Clear();
    }

    public void RecycleAll()
    {
        foreach (var effect in activeEffects)
        {
            effect.Recycle();
        }

        activeEffects.Clear();
        effectsToRemove.Clear();
    }
}
