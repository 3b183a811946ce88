namespace Skidova.Game.Match;

/// <summary>Switches a pair of effects whenever a value of the own car moves into another band.</summary>
public abstract class PlayerTriggerBase(PlayerTriggerData triggerData)
{
    /// <summary>Stands for the band, and for both effects, while the value is in none.</summary>
    protected const int None = -1;

    private int activeIndex = None;

    public void Update()
    {
        var index = FindRange(GetModuleValue());
        if (index != activeIndex)
        {
            activeIndex = index;
            ExecuteTrigger(ActiveEffect(triggerData.selfInfluences), ActiveEffect(triggerData.cloneInfluences));
        }
    }

    protected abstract void ExecuteTrigger(int selfEffectId, int othersEffectId);

    protected abstract float GetModuleValue();

    private int ActiveEffect(List<int> effects) => activeIndex == None ? None : effects.ElementAtOrDefault(activeIndex);

    private int FindRange(float value)
    {
        for (var index = 0; index < triggerData.ranges.Count; index++)
        {
            var range = triggerData.ranges[index];
            if (range.limitFrom <= value && value <= range.limitTo)
            {
                return index;
            }
        }

        return None;
    }
}
