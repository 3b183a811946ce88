namespace Skidova.Content;

/// <summary>One way in which an ability regains charges.</summary>
[KeyOrder("Type", "Value")]
[CommonSerializable]
public sealed class AbilityRecoverData
{
    public AbilityRecoverType Type { get; set; }

    /// <summary>Charge per second for time, damage per charge for damage, otherwise charge per event.</summary>
    public float Value { get; set; }
}
