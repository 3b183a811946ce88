namespace Skidova.Game.Ui;

/// <summary>A switcher that gives one property a value for each state.</summary>
public abstract class StatableTable<T>((string State, T Value)[] table) : StatableObject
{
    protected override string FirstState => table.Length > 0 ? table[0].State : "";

    protected abstract void Apply(T value);

    protected virtual void OnUnknownState()
    {
    }

    protected sealed override void OnSetState(string newState)
    {
        foreach (var (state, value) in table)
        {
            if (state == newState)
            {
                Apply(value);
                return;
            }
        }

        OnUnknownState();
    }
}
