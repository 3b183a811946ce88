/*
 * Follows the damage module of the local player's car, from the event that creates his actor to
 * the one that destroys it. Health and armour events redraw the bar at once through UpdateBar, a
 * hit also lays the strip and starts its timer, and OnFrame runs that timer and feeds the counter
 * with the change since the last frame. Init must come first, as it reads the timings and
 * subscribes to the bus; DeInit drops both the bus and the car.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The local car's health bar, with a strip that lingers over what a hit has just taken.</summary>
public sealed class HealthBarWidget : UiComponent
{
    private readonly BusSubscriptions bus = new();
    private readonly PrimitiveTimer smootherTimer = new();
    private readonly Action shrinkStrip;
    private DynamicDamageModule? damageModule;
    private float awakeTime;
    private float smootherTimerStep;
    private float fillAmountStep;
    private float stripStart;
    private float stripLength;
    private float stripFill;
    private float prevStat;
    private bool healing;

    public HealthBarWidget() => shrinkStrip = ShrinkStrip;

    public required HealthBar Bar { get; init; }

    public required RectTransform ArmorLimit { get; init; }

    public required RectTransform DamageSize { get; init; }

    public required UIEffectBase DamageEffect { get; init; }

    public required Label HpapText { get; init; }

    public required DynamicCounter StatCounter { get; init; }

    public void Init()
    {
        bus.On<SelfPlayerActorCreatedEvent, FightPlayer>(player => Follow(player.FightPlayerSystems!.DamageModule));
        bus.On<SelfPlayerActorDestroyedEvent, int>(_ => Forget());

        var settings = CarHealth.BarSettings;
        awakeTime = settings["awakeTime"];
        // With 10 steps and a smoothTime of 0.5, each step takes 0.1 off the fill and lasts 0.05.
        fillAmountStep = 1 / settings["animationStepsCount"];
        smootherTimerStep = settings["smoothTime"] * fillAmountStep;
        StatCounter.Init(settings["counterTime"]);
    }

    public void DeInit()
    {
        DamageEffect.DeInit();
        bus.Clear();
        Forget();
    }

    protected override void OnFrame()
    {
        if (damageModule is null)
        {
            return;
        }

        smootherTimer.Update();
        var stat = damageModule.CurrentTotal;
        if (!MathUtils.FastApproximately(stat, prevStat))
        {
            StatCounter.AddDelta(stat - prevStat);
        }
        else if (healing)
        {
            // A heal that left the total unchanged, as on a car already full, still shows a plus.
            StatCounter.CustomDisplay("+");
        }

        healing = false;
        prevStat = stat;
    }

    private void Follow(DynamicDamageModule car)
    {
        // Lets go of the former car first, so that its events no longer reach this bar.
        Forget();
        damageModule = car;
        car.WatchHealth(UpdateBar);
        car.Damaged += OnDamaged;
        smootherTimer.Stop();
        ShowStrip(0);
        Bar.Divide(car);
        UpdateBar();
        // Otherwise the first frame would report the difference from the previous car as a gain or
        // a loss.
        prevStat = car.CurrentTotal;
    }

    private void Forget()
    {
        damageModule?.UnwatchHealth(UpdateBar);
        damageModule?.Damaged -= OnDamaged;
        damageModule = null;
    }

    private void UpdateBar()
    {
        if (damageModule is { } car)
        {
            Bar.Show(car);
            // Marks where full armour would end at the present hit points: 300 hit points and 400
            // maximum armour out of 1000 give 0.7.
            HealthBar.Place(ArmorLimit, car.ShareOf(car.CurrentHp + car.MaxArmor), 0);
            HpapText.SetFraction(Mathx.RoundToInt(car.CurrentTotal), Mathx.RoundToInt(car.MaxTotal));
        }
    }

    private void OnDamaged(DamageInfoLocal info)
    {
        if (damageModule is not { } car)
        {
            return;
        }

        var damage = info.HealthDamage + info.ArmorDamage;
        // Negative damage is a heal; the flag survives another hit in the same frame, and OnFrame
        // clears it.
        healing |= damage < 0;
        stripStart = car.ShareOf(car.CurrentTotal);
        // With a current total of 600 out of 1000 and 200 damage, the strip covers 0.6 to 0.8. A
        // heal gives a negative length, which Place turns into none.
        stripLength = car.ShareOf(damage);
        ShowStrip(1);
        smootherTimer.FireAfter(awakeTime, shrinkStrip);
        HealthBar.Place(DamageEffect.Object.RectTransform, stripStart, 0);
        DamageEffect.Init();
    }

    private void ShrinkStrip()
    {
        // Each step takes the same amount off, so the strip shrinks evenly towards its left end
        // until the fill reaches 0.
        ShowStrip(stripFill - fillAmountStep);
        if (stripFill > 0)
        {
            smootherTimer.FireAfter(smootherTimerStep, shrinkStrip);
        }
    }

    private void ShowStrip(float fill)
    {
        stripFill = fill;
        HealthBar.Place(DamageSize, stripStart, stripLength * fill);
    }
}
