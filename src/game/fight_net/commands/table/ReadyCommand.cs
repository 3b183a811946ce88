namespace Skidova.Game.FightNet;

/// <summary>Says that the sender is ready to fight.</summary>
public sealed class ReadyCommand() : FightCommand(Definition)
{
    public static FightCommandDefinition Definition { get; } = new(1, [], isReliable: true);

    public void Init() => ClearArguments();
}
