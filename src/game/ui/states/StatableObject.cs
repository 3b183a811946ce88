namespace Skidova.Game.Ui;

/// <summary>Gives a piece of the interface a few named looks, one of which is applied when its name is set.</summary>
public abstract class StatableObject : Component
{
    private string state = "";

    /// <summary>Applied in the first frame unless a state was set before; without it, the first state is.</summary>
    public string DefaultState { get; init; } = "";

    /// <summary>An empty name is ignored. Any other is applied, even if it is current or unknown.</summary>
    public string State
    {
        get => state;
        set
        {
            if (!string.IsNullOrEmpty(value))
            {
                OnSetState(value);
                state = value;
            }
        }
    }

    protected virtual string FirstState => "";

    protected abstract void OnSetState(string newState);

    protected override void OnFirstFrame()
    {
        if (state.Length == 0)
        {
            State = DefaultState.Length > 0 ? DefaultState : FirstState;
        }
    }
}
