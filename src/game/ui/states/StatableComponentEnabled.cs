/*
 * Sets one shared enabled flag on a list of components, chosen by the state's index in States.
 */
namespace Skidova.Game.Ui;

/// <summary>Switches components on and off. An unknown state switches them off.</summary>
public sealed class StatableComponentEnabled : StatableTable<bool>
{
    public bool[] IsActive
    {
        get => Values;
        init => Values = value;
    }

    public Component?[] Components { get; init; } = [];

    protected override void OnCreated() => CheckLength(
        IsActive.Length,
        "StatableComponentEnabled::Start() m_isActive.Length != m_states.Length for object = " + Object.Name);

    protected override void OnSetState(string oldState, string newState)
    {
        // A missing value counts as false, so an unlisted state disables the components instead of
        // leaving them alone. Null entries are skipped.
        var enabled = TryGetValue(newState, out var value) && value;
        foreach (var component in Components)
        {
            component?.Enabled = enabled;
        }
    }
}
