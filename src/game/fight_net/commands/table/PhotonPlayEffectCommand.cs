/*
 * Carries one effect message in eight slots, of which only TargetId and EffectId are required.
 * Init clears the slots and fills those two; the sender then sets or marks as absent the
 * coordinates, the activator, the override target and the status. Each optional slot has its own
 * Have property, so a receiver can tell which of them came. The base class is given both
 * Definition and a separate Layout, which differ only in whether the last slot is optional.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Plays a visual effect on a car, at a place, or between two players.</summary>
public sealed class PhotonPlayEffectCommand() : FightCommand(Definition, Layout)
{
    /// <summary>
    /// Must stay above Layout: static initializers run in textual order, so Layout would otherwise
    /// read a null Definition and the type would fail to initialize.
    /// </summary>
    public static FightCommandDefinition Definition { get; } = new(
        17,
        [
            CreateInt(isOptional: false, 8, 0),
            CreateInt(isOptional: false, 16, 0),
            CreateFloat(isOptional: true, 25, -10000, 10000),
            CreateFloat(isOptional: true, 25, -10000, 10000),
            CreateFloat(isOptional: true, 25, -10000, 10000),
            CreateInt(isOptional: true, 8, 0),
            CreateInt(isOptional: true, 8, 0),
            CreateBool(),
        ],
        isReliable: true);

    // The table records the status as a plain bool, but it travels behind a presence bit like the others after it.
    private static readonly FightCommandArgumentDefinition[] Layout =
        [.. Definition.Arguments[..^1], Definition.Arguments[^1] with { IsOptional = true }];

    public int TargetId { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public int EffectId { get => Arguments[1].IntValue; set => Arguments[1].SetIntValue(value); }

    /// <summary>
    /// X, Y and Z have separate flags, so a place is complete only when all three are present.
    /// </summary>
    public float X { get => Arguments[2].FloatValue; set => Arguments[2].SetFloatValue(value); }

    public bool HaveX => Arguments[2].HaveValue;

    public float Y { get => Arguments[3].FloatValue; set => Arguments[3].SetFloatValue(value); }

    public bool HaveY => Arguments[3].HaveValue;

    public float Z { get => Arguments[4].FloatValue; set => Arguments[4].SetFloatValue(value); }

    public bool HaveZ => Arguments[4].HaveValue;

    public int ActivatorId { get => Arguments[5].IntValue; set => Arguments[5].SetIntValue(value); }

    public bool HaveActivatorId => Arguments[5].HaveValue;

    public int OverrideTargetId { get => Arguments[6].IntValue; set => Arguments[6].SetIntValue(value); }

    public bool HaveOverrideTargetId => Arguments[6].HaveValue;

    public bool Status { get => Arguments[7].BoolValue; set => Arguments[7].SetBoolValue(value); }

    /// <summary>
    /// Has a meaning because Layout makes this slot optional, although Definition declares it with
    /// a plain CreateBool.
    /// </summary>
    public bool HaveStatus => Arguments[7].HaveValue;

    public void Init(int targetId, int effectId)
    {
        ClearArguments();
        TargetId = targetId;
        EffectId = effectId;
    }

    public void SetNoX() => Arguments[2].SetNoValue();

    public void SetNoY() => Arguments[3].SetNoValue();

    public void SetNoZ() => Arguments[4].SetNoValue();

    public void SetNoActivatorId() => Arguments[5].SetNoValue();

    public void SetNoOverrideTargetId() => Arguments[6].SetNoValue();

    public void SetNoStatus() => Arguments[7].SetNoValue();
}
