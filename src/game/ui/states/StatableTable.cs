namespace Skidova.Game.Ui;

/// <summary>A switcher that gives one property a value for each of its states.</summary>
public abstract class StatableTable<T> : StatableObject
{
    protected T[] Values { get; init; } = [];

    /// <summary>The value of a state; false when the state is not listed or has no value.</summary>
    protected bool TryGetValue(string name, out T value)
    {
        var index = IndexOf(name);
        var found = index >= 0 && index < Values.Length;
        value = found ? Values[index] : default!;
        return found;
    }

}
