/*
 * Carries one buff message, whose properties are typed views of the Arguments slots that
 * Definition lays out. A sender calls Init first and then sets AdditionalStrength or calls
 * SetNoAdditionalStrength. A receiver tests HaveAdditionalStrength before it reads the value.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>A buff was put on a car for a number of seconds.</summary>
public sealed class PhotonAddBuffCommand() : FightCommand(Definition)
{
    /// <summary>
    /// The list order is the index order used below: the fourth entry, the float from 0 to 1000, is
    /// Arguments[3], which BuffTime reads.
    /// </summary>
    public static FightCommandDefinition Definition { get; } = new(
        14,
        [
            CreateInt(isOptional: false, 8, 0),
            CreateInt(isOptional: false, 8, 0),
            CreateInt(isOptional: false, 32, 0),
            CreateFloat(isOptional: false, 18, 0, 1000),
            CreateFloat(isOptional: true, 18, -1000, 1000),
        ],
        isReliable: true);

    public int TargetId { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public int ActivatorId { get => Arguments[1].IntValue; set => Arguments[1].SetIntValue(value); }

    public int BuffId { get => Arguments[2].IntValue; set => Arguments[2].SetIntValue(value); }

    public float BuffTime { get => Arguments[3].FloatValue; set => Arguments[3].SetFloatValue(value); }

    public float AdditionalStrength { get => Arguments[4].FloatValue; set => Arguments[4].SetFloatValue(value); }

    public bool HaveAdditionalStrength => Arguments[4].HaveValue;

    public void Init(int targetId, int activatorId, int buffId, float buffTime)
    {
        // Clearing comes first, since after the setters it would wipe them.
        ClearArguments();
        TargetId = targetId;
        ActivatorId = activatorId;
        BuffId = buffId;
        BuffTime = buffTime;
    }

    public void SetNoAdditionalStrength() => Arguments[4].SetNoValue();
}
