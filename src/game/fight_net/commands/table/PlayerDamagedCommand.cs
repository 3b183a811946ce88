/*
 * Carries one health change in four slots, of which only ActivatorId is optional. Init clears the
 * slots and fills the target, the change and the critical flag, and leaves the activator to the
 * sender, who sets it or calls SetNoActivatorId. A receiver tests HaveActivatorId before it reads
 * ActivatorId.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Says that a player lost health.</summary>
public sealed class PlayerDamagedCommand() : FightCommand(Definition)
{
    public static FightCommandDefinition Definition { get; } = new(
        11,
        [
            CreateInt(isOptional: false, 8, 0),
            CreateInt(isOptional: true, 8, 0),
            CreateInt(isOptional: false, 16, 0),
            CreateBool(),
        ],
        isReliable: true);

    public int TargetId { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public int ActivatorId { get => Arguments[1].IntValue; set => Arguments[1].SetIntValue(value); }

    public bool HaveActivatorId => Arguments[1].HaveValue;

    public int HealthChange { get => Arguments[2].IntValue; set => Arguments[2].SetIntValue(value); }

    public bool IsCritical { get => Arguments[3].BoolValue; set => Arguments[3].SetBoolValue(value); }

    public void Init(int targetId, int healthChange, bool isCritical)
    {
        // Without this, a reused instance could carry over the activator of the previous hit,
        // which Init does not overwrite.
        ClearArguments();
        TargetId = targetId;
        HealthChange = healthChange;
        IsCritical = isCritical;
    }

    public void SetNoActivatorId() => Arguments[1].SetNoValue();
}
