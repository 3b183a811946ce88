/*
 * Activates or deactivates its own object by the flag at the new state's index.
 */
namespace Skidova.Game.Ui;

/// <summary>Shows and hides its object.</summary>
public sealed class StatableObjectActive : StatableTable<bool>
{
    public bool[] IsActive
    {
        get => Values;
        init => Values = value;
    }

    protected override void OnCreated() => CheckLength(
        IsActive.Length,
        "StatableObjectActive::Start() m_isActive.Length != m_states.Length for object = " + Object.Name);

    protected override void OnSetState(string oldState, string newState)
    {
        // An unlisted state, or one beyond the end of the flags, changes nothing.
        if (TryGetValue(newState, out var active))
        {
            Object.SetActive(active);
        }
    }
}
