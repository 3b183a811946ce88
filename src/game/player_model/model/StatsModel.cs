/*
 * Holds the player's counters, with argument-free events for three of them, whose handlers read
 * the new state from the model. Init and Deinit hook and unhook just this class's own two relays.
 * The other observable values are followed through their own Changed event.
 */
namespace Skidova.Game.MetaModel;

/// <summary>The player's totals. Unlike the other parts, it keeps its values and subscribers over a reload.</summary>
public sealed class StatsModel : ModelPart
{
    public event Action? FightsCountByCarChangedEvent;

    public event Action? ChangeNameCounterChangedEvent;

    public event Action? IsSpenderChangedEvent;

    public ObservableValue<int> ChangeNameCounter { get; } = new(0);

    public ObservableValue<bool> IsSpender { get; } = new(false);

    public ObservableValue<int> FightsCount { get; } = new(0);

    public ObservableValue<int> Victories { get; } = new(0);

    public ObservableValue<int> Kills { get; } = new(0);

    public ObservableValue<int> Deaths { get; } = new(0);

    /// <summary>The most kills in one battle.</summary>
    public ObservableValue<int> BestKills { get; } = new(0);

    public ObservableValue<int> TotalDistance { get; } = new(0);

    public ModelMap<int, int> AbilityUsages { get; } = new();

    public ModelMap<int, int> FightsCountByCar { get; } = new();

    public static StatsModel CreateEmpty() => new();

    public void SetFightCountsByCar(int carId, int fights)
    {
        FightsCountByCar.Set(carId, fights);
        // Raised after the map is written, so handlers read the new count, and also when the count
        // is unchanged.
        FightsCountByCarChangedEvent?.Invoke();
    }

    public void SetAbilityUsageCount(int abilityId, int count) => AbilityUsages.Set(abilityId, count);

    protected override void OnInit()
    {
        // Named methods, not lambdas, so that OnDeinit can take off exactly these.
        ChangeNameCounter.Changed += OnChangeNameCounterChanged;
        IsSpender.Changed += OnIsSpenderChanged;
    }

    protected override void OnDeinit()
    {
        // Calling Deinit on the values would drop outside subscribers too, and leaving the relays
        // on would raise each event twice after the next Init.
        ChangeNameCounter.Changed -= OnChangeNameCounterChanged;
        IsSpender.Changed -= OnIsSpenderChanged;
    }

    private void OnChangeNameCounterChanged(int old, int now) => ChangeNameCounterChangedEvent?.Invoke();

    private void OnIsSpenderChanged(bool old, bool now) => IsSpenderChangedEvent?.Invoke();
}
