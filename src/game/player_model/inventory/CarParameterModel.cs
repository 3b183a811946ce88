namespace Skidova.Game.MetaModel;

/// <summary>One graded parameter of an owned car.</summary>
public sealed class CarParameterModel : ModelPart
{
    /// <summary>Parameter id, old value, new value.</summary>
    public event Action<string, float, float>? CarParameterChangedEvent;

    public string Id { get; internal set; } = "";

    public ObservableValue<float> Value { get; } = new(0);

    public static CarParameterModel CreateEmpty(string id) => new() { Id = id };

    protected override void OnInit() => Value.Changed += (old, now) => CarParameterChangedEvent?.Invoke(Id, old, now);

    protected override void OnDeinit()
    {
        Value.Deinit();
        CarParameterChangedEvent = null;
    }
}
