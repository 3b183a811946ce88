using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Says that the sender is leaving the fight, and why.</summary>
public sealed class DisconnectCommand() : FightCommand(Definition)
{
    public static FightCommandDefinition Definition { get; } =
        new(0, [CreateInt(isOptional: false, 8, 0)], isReliable: true);

    public int Reason { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public void Init(int reason) => Reason = reason;
}
