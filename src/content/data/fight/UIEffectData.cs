namespace Skidova.Content;

/// <summary>The sound of an interface effect.</summary>
[KeyOrder("id", "effectSoundId")]
[ParamsFieldName]
public sealed class UIEffectData : BaseDataWithParameters<int>
{
    public int effectSoundId { get; set; }
}
