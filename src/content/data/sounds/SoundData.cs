namespace Skidova.Content;

/// <summary>A sound and how it is played.</summary>
[KeyOrder("id", "description", "channel", "pitch", "volume", "interruptible", "looped", "clipSharedResourceIds")]
public sealed class SoundData : BaseDataWithParameters<int>
{
    public string? description { get; set; }

    /// <summary>Sounds of one channel share an audio source.</summary>
    public string channel { get; set; } = "";

    public float pitch { get; set; }
    public float volume { get; set; }
    public bool interruptible { get; set; }
    public bool looped { get; set; }

    /// <summary>Each play picks one at random.</summary>
    public List<int> clipSharedResourceIds { get; set; } = [];
}
