/*
 * Runs a warning effect while the local car's armour and health are low. LocalCarEvents brings a
 * new car's damage module or reports its loss, and Watch moves the two subscriptions from the old
 * module to the new one. Each change of health or armour then goes through Check to Warn.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Warns across the whole screen while the local car is nearly wrecked.</summary>
public sealed class CriticalDamageWidget : Component
{
    private RectTransform targetCanvas = null!;
    private DynamicDamageModule? damageModule;
    private bool effectActive;

    public required UIEffectBase CriticalDamageEffect { get; init; }

    /// <summary>The share of armour and health together below which it warns.</summary>
    public float CriticalRatio { get; init; } = 0.3f;

    public void Init(RectTransform canvasToMatchSizeWith)
    {
        targetCanvas = canvasToMatchSizeWith;
        LocalCarEvents.Subscribe(OnCarCreated, OnCarDestroyed);
    }

    public void DeInit()
    {
        LocalCarEvents.Unsubscribe(OnCarCreated, OnCarDestroyed);
        Watch(null);
    }

    private void OnCarCreated(FightPlayer player) => Watch(player.FightPlayerSystems?.DamageModule);

    private void OnCarDestroyed(int attackerId) => Watch(null);

    private void Watch(DynamicDamageModule? module)
    {
        // Ends the old car's warning before the module changes hands.
        Warn(false);
        damageModule?.CurrentHpChanged -= Check;
        damageModule?.CurrentArmorChanged -= Check;
        damageModule = module;
        damageModule?.CurrentHpChanged += Check;
        damageModule?.CurrentArmorChanged += Check;
    }

    /// <summary>
    /// With no armour left of 100 and 100 health of 300, the share is 0.25, which is below 0.3 and
    /// warns. Without a module the result is false.
    /// </summary>
    private void Check() => Warn(
        damageModule is { } car && CriticalRatio > (car.CurrentArmor + car.CurrentHp) / (car.MaxArmor + car.MaxHp));

    /// <summary>
    /// Acts only when the state changes, so further hits on a car already in danger do not start
    /// the effect again.
    /// </summary>
    private void Warn(bool active)
    {
        if (active && !effectActive)
        {
            CriticalDamageEffect.Init(targetCanvas.Size);
        }
        else if (effectActive && !active)
        {
            CriticalDamageEffect.DeInit();
        }

        effectActive = active;
    }
}
