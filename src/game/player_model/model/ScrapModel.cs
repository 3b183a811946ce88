/*
 * Relays changes of the two chest values from Init until Deinit, which drops the subscribers but
 * keeps the numbers.
 */
namespace Skidova.Game.MetaModel;

/// <summary>The scrap chest meter.</summary>
public sealed class ScrapModel : ModelPart
{
    public event Action<int, int>? SlotsReadyChangedEvent;

    public event Action<int, int>? AmountInLastChestChangedEvent;

    /// <summary>The chests that wait to be claimed.</summary>
    public ObservableValue<int> SlotsReady { get; } = new(0);

    public ObservableValue<int> AmountInLastChest { get; } = new(0);

    public static ScrapModel CreateModel() => new();

    protected override void OnInit()
    {
        SlotsReady.Changed += (old, now) => SlotsReadyChangedEvent?.Invoke(old, now);
        AmountInLastChest.Changed += (old, now) => AmountInLastChestChangedEvent?.Invoke(old, now);
    }

    protected override void OnDeinit()
    {
        // The relays are lambdas that cannot be taken off singly; dropping every handler keeps the
        // next Init from doubling them.
        SlotsReady.Deinit();
        AmountInLastChest.Deinit();
        SlotsReadyChangedEvent = null;
        AmountInLastChestChangedEvent = null;
    }
}
