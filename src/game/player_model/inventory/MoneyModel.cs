/*
 * Tags changes of one balance with their money type: Init puts a relay on Amount that reads Type
 * at each change, and Deinit drops the relay and the subscribers but keeps the amount.
 */
namespace Skidova.Game.MetaModel;

/// <summary>The balance of one money type.</summary>
public sealed class MoneyModel : ModelPart
{
    /// <summary>Money type, old amount, new amount.</summary>
    public event Action<int, int, int>? MoneyAmountChangedEvent;

    public int Type { get; internal set; }

    public ObservableValue<int> Amount { get; } = new(0);

    public static MoneyModel CreateEmpty(int type) => new() { Type = type };

    protected override void OnInit() => Amount.Changed += (old, now) => MoneyAmountChangedEvent?.Invoke(Type, old, now);

    protected override void OnDeinit()
    {
        Amount.Deinit();
        MoneyAmountChangedEvent = null;
    }
}
