/*
 * Carries a request to apply one impact, with three required numbers and two optional floats kept
 * in Arguments. Init fills the required ones after clearing, and the sender then decides on each
 * optional one by its setter or its SetNo method. The two floats are independent, so a receiver
 * tests HaveAdditionalStrength and HaveAdditionalValue separately.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Asks a car's own client to apply an ability's impact to it.</summary>
public sealed class PhotonApplyImpactCommand() : FightCommand(Definition)
{
    /// <summary>
    /// Slots 3 and 4 are declared alike, so swapping their indices in the properties would still
    /// compile and run, but exchange strength and value.
    /// </summary>
    public static FightCommandDefinition Definition { get; } = new(
        16,
        [
            CreateInt(isOptional: false, 8, 0),
            CreateInt(isOptional: false, 8, 0),
            CreateInt(isOptional: false, 32, 0),
            CreateFloat(isOptional: true, 18, -1000, 1000),
            CreateFloat(isOptional: true, 18, -1000, 1000),
        ],
        isReliable: true);

    public int TargetId { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public int ActivatorId { get => Arguments[1].IntValue; set => Arguments[1].SetIntValue(value); }

    public int ImpactId { get => Arguments[2].IntValue; set => Arguments[2].SetIntValue(value); }

    public float AdditionalStrength { get => Arguments[3].FloatValue; set => Arguments[3].SetFloatValue(value); }

    public bool HaveAdditionalStrength => Arguments[3].HaveValue;

    public float AdditionalValue { get => Arguments[4].FloatValue; set => Arguments[4].SetFloatValue(value); }

    public bool HaveAdditionalValue => Arguments[4].HaveValue;

    public void Init(int targetId, int activatorId, int impactId)
    {
        ClearArguments();
        TargetId = targetId;
        ActivatorId = activatorId;
        ImpactId = impactId;
    }

    public void SetNoAdditionalStrength() => Arguments[3].SetNoValue();

    public void SetNoAdditionalValue() => Arguments[4].SetNoValue();
}
