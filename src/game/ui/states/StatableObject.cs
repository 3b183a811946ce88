namespace Skidova.Game.Ui;

/// <summary>Gives a piece of the interface a few named looks, one of which is applied when its name is set.</summary>
public abstract class StatableObject : Component
{
    private string state = "";

    /// <summary>Applied in the first frame unless a state was set before; without it, the first state is.</summary>
    public string DefaultState { get; init; } = "";

    /// <summary>The state names; the index of a name selects the value in a member's per-state array.</summary>
    public string[] States { get; init; } = [];

    /// <summary>An empty name is ignored. Any other is applied, even if it is current or unknown.</summary>
    public string State
    {
        get => state;
        set => SetState(value);
    }

    public virtual void SetState(string newState)
    {
        if (string.IsNullOrEmpty(newState))
        {
            return;
        }

        // The old state is still current while the new one is applied.
        OnSetState(state, newState);
        state = newState;
    }

    protected virtual void OnStart()
    {
    }

    protected abstract void OnSetState(string oldState, string newState);

    /// <summary>The first index that names the state, or -1. An empty name never matches.</summary>
    protected int IndexOf(string name)
    {
        for (var i = 0; i < States.Length; i++)
        {
            if (!string.IsNullOrEmpty(States[i]) && States[i] == name)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Warns on the console when a per-state array does not have one value for each state.</summary>
    protected void CheckLength(int length, string warning)
    {
        if (length != States.Length)
        {
            EngineConsole.Warning(warning);
        }
    }

    protected override void OnFirstFrame()
    {
        if (States.Length > 0 && string.IsNullOrEmpty(state))
        {
            SetState(string.IsNullOrEmpty(DefaultState) ? States[0] : DefaultState);
        }

        OnStart();
    }
}
