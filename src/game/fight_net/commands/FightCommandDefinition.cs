namespace Skidova.Game.FightNet;

/// <summary>One row of the protocol table: a command's code and its arguments in order.</summary>
public sealed class FightCommandDefinition(int code, FightCommandArgumentDefinition[] arguments, bool isReliable)
{
    public int Code { get; } = code;

    public FightCommandArgumentDefinition[] Arguments { get; } =
        arguments ?? throw new ArgumentNullException(nameof(arguments));

    public bool IsReliable { get; } = isReliable;
}
