namespace Skidova.Game.Match;

/// <summary>Makes the own car smoke and burn, by the percentage of health and armour that it has left.</summary>
public sealed class PlayerHealthTrigger(
    PlayerTriggerData triggerData, DynamicDamageModule damage, PlayerRemoteController remoteController)
    : PlayerTriggerBase(triggerData)
{
    private (int Self, int Others)? playing;

    protected override float GetModuleValue() =>
        (damage.CurrentHp + damage.CurrentArmor) / (damage.MaxHp + damage.MaxArmor) * 100;

    protected override void ExecuteTrigger(int selfEffectId, int othersEffectId)
    {
        Play(false);
        playing = selfEffectId != None && othersEffectId != None ? (selfEffectId, othersEffectId) : null;
        Play(true);
    }

    private void Play(bool status)
    {
        if (playing is { } effects)
        {
            remoteController.PlaySelfEffect(effects.Self, status);
            remoteController.PlayOtherEffect(effects.Others, status);
        }
    }
}
