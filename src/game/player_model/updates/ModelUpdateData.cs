/*
 * Wraps the value of an update so that the updaters read it under the type they expect. A mismatch
 * throws, and PlayerModelObserver logs it and goes on with the next update.
 */
using System.Globalization;
using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

/// <summary>The value that one pushed update carries. Reading it as another type is an error.</summary>
internal sealed class ModelUpdateData(ValueUnion value)
{
    public Value Type => value.Type;

    public int IntData => value.AsInt()?.Value ?? throw WrongType("integer");

    /// <summary>
    /// No conversion takes place, so an integer is refused here.
    /// </summary>
    public double DoubleData => value.AsDouble()?.Value ?? throw WrongType("double");

    /// <summary>
    /// Text that is null inside a string value reads as empty; only another type throws.
    /// </summary>
    public string StringData => value.AsString() is { } text ? text.Value ?? "" : throw WrongType("string");

    public bool BoolData => value.AsBool()?.Value ?? throw WrongType("bool");

    /// <summary>
    /// Serves the log, so an unknown type gives a placeholder instead of throwing. Doubles show
    /// four decimals: 0.5 becomes 0.5000.
    /// </summary>
    public override string ToString() => $"Type: {Type}, Value: " + value.Value_ switch
    {
        IntT number => number.Value.ToString(CultureInfo.InvariantCulture),
        DoubleT number => number.Value.ToString("0.0000", CultureInfo.InvariantCulture),
        StringT text => text.Value,
        BoolT flag => $"{flag.Value}",
        _ => "'unknown'",
    };

    private InvalidOperationException WrongType(string wanted) =>
        new($"Value of type '{Type}' can not be accessed as {wanted}.");
}
