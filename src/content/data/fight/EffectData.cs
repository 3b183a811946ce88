namespace Skidova.Content;

/// <summary>A visual effect with its sound.</summary>
[KeyOrder(
    "id", "effectCount", "effectResourceId", "effectSoundId", "effectFadeOutDuration", "effectDistance", "effectPlace",
    "effectCategory")]
[ParamsFieldName]
public sealed class EffectData : BaseDataWithParameters<int>
{
    /// <summary>How many instances its pool makes in advance.</summary>
    public int effectCount { get; set; }

    public int effectResourceId { get; set; }
    public int effectSoundId { get; set; }
    public float effectFadeOutDuration { get; set; }

    /// <summary>How far from the player's car it is still shown on another car.</summary>
    public float effectDistance { get; set; }

    public EffectPlace effectPlace { get; set; }
    public EffectCategory effectCategory { get; set; }

    /// <summary>The square of <see cref="effectDistance"/>, which the distance filter compares with.</summary>
    public float SqrdDistance { get; internal set; }
}
