namespace Skidova.Content;

/// <summary>A message in the mail window. Its texts are shown as written.</summary>
[KeyOrder("id", "picture", "title", "subTitle", "text", "aliveDuration", "startTime")]
public sealed class NewsItemData : BaseDataWithParameters<int>
{
    public int picture { get; set; }
    public string title { get; set; } = "";
    public string subTitle { get; set; } = "";
    public string text { get; set; } = "";

    /// <summary>Seconds.</summary>
    public int aliveDuration { get; set; }

    /// <summary>Seconds since 1970, UTC.</summary>
    public int startTime { get; set; }

    public bool IsAvailable(double currentTime) =>
        startTime < currentTime && currentTime <= (long)startTime + aliveDuration;
}
