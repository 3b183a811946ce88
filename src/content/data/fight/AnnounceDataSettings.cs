namespace Skidova.Content;

/// <summary>The sound and the text of one battle announcement.</summary>
[KeyOrder("announceSoundId", "announceMessageCode")]
[CommonSerializable]
public sealed class AnnounceDataSettings
{
    public int announceSoundId { get; set; }
    public string? announceMessageCode { get; set; }

    public void Clear() => (announceSoundId, announceMessageCode) = (0, null);
}
