/*
 * Keeps a value together with a tag for its kind. Each setter replaces both at once, and each
 * getter goes through As, which refuses a kind other than the stored one. A new argument starts as
 * NoValue, the enum's zero.
 */
namespace Skidova.Game.FightNet;

/// <summary>One argument of a command object. It is overwritten in place each time the object is lent out.</summary>
public sealed class FightCommandArgument
{
    private FightCommandArgumentType type;
    private FightCommandArgumentValue value;

    public bool HaveValue => type != FightCommandArgumentType.NoValue;

    public bool BoolValue => As(FightCommandArgumentType.Bool).BoolValue;

    public int IntValue => As(FightCommandArgumentType.Int).IntValue;

    public float FloatValue => As(FightCommandArgumentType.Float).FloatValue;

    /// <summary>
    /// Null is ruled out by the tag, as only SetStringValue sets the String kind and it takes a
    /// non-null text.
    /// </summary>
    public string StringValue => As(FightCommandArgumentType.String).StringValue!;

    public void SetBoolValue(bool flag) => (type, value) = (FightCommandArgumentType.Bool, new() { BoolValue = flag });

    public void SetIntValue(int number) => (type, value) = (FightCommandArgumentType.Int, new() { IntValue = number });

    public void SetFloatValue(float number) =>
        (type, value) = (FightCommandArgumentType.Float, new() { FloatValue = number });

    public void SetStringValue(string text) =>
        (type, value) = (FightCommandArgumentType.String, new() { StringValue = text });

    /// <summary>
    /// Resetting the value as well lets go of a stored string, which an idle pooled command would
    /// otherwise keep alive.
    /// </summary>
    public void SetNoValue() => (type, value) = (FightCommandArgumentType.NoValue, default);

    /// <summary>
    /// Reading an unset optional argument throws rather than giving 0 or false, so callers check
    /// HaveValue first.
    /// </summary>
    private FightCommandArgumentValue As(FightCommandArgumentType wanted) =>
        type == wanted ? value : throw new InvalidOperationException($"Can't get {wanted} value from {type} argument.");
}
