using System.Globalization;

namespace Skidova.Game.MetaModel;

/// <summary>One value of the player model. Every write is announced, on the writing thread, equal or not.</summary>
public sealed class ObservableValue<T>(T initialValue)
{
    /// <summary>The old value and the new.</summary>
    public event Action<T, T>? Changed;

    public T Value { get; private set; } = initialValue;

    public static implicit operator T(ObservableValue<T> observable) => observable.Value;

    public void Set(T newValue)
    {
        var oldValue = Value;
        Value = newValue;
        try
        {
            Changed?.Invoke(oldValue, newValue);
        }
        catch (Exception error)
        {
            Log.Default.Log(error, "Unhandled exception in Changed handler.");
        }
    }

    /// <summary>Drops every handler, whoever added it.</summary>
    public void Deinit() => Changed = null;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Value}");
}
