namespace Skidova.Game.Cheats;

/// <summary>One cheat: its label, the set-up values of its control and what using the control does.</summary>
public abstract class CheatDataBase(string cheatId)
{
    public string CheatId { get; set; } = cheatId;

    /// <summary>Each value is a bool, a float or a text.</summary>
    public Dictionary<string, object?> AdditionalParameters { get; } = [];

    public abstract void ExecuteCheatAction(object? cheatActionParameter);

    public T Parameter<T>(string key) => (T)AdditionalParameters[key]!;
}

/// <summary>A cheat whose control hands it a value.</summary>
public abstract class CheatDataBase<T>(string cheatId, Action<T> handler) : CheatDataBase(cheatId)
{
    /// <exception cref="InvalidCastException">The parameter is not of the kind's type, or missing.</exception>
    public override void ExecuteCheatAction(object? cheatActionParameter) => handler(
        cheatActionParameter is T value
            ? value
            : throw new InvalidCastException(
                $"{GetType().Name} takes a {typeof(T).Name}, not \"{cheatActionParameter}\"."));
}
