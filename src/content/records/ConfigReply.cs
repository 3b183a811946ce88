namespace Skidova.Content;

/// <summary>The entry point's answer: whether the service is ready, and where content and meta servers are.</summary>
[KeyOrder("contentUrl", "url", "entryPoints", "status")]
[CommonSerializable]
public sealed class ConfigReply
{
    /// <summary>The state of the service.</summary>
    public enum ServerStatus
    {
        Ready,
        NeedUpdate,
        Maintenance,
    }

    /// <summary>The page that the update or maintenance dialog opens.</summary>
    [NameInData("url")]
    public string? Url { get; set; }

    [NameInData("entryPoints")]
    public List<Address> EntryPoints { get; set; } = [];

    [NameInData("status")]
    public ServerStatus Status { get; set; }

    [NameInData("contentUrl")]
    public string? ContentUrl { get; set; }

    /// <summary>One meta server to connect to.</summary>
    [KeyOrder("url", "port")]
    [CommonSerializable]
    public sealed record Address
    {
        [NameInData("url")]
        public string? Url { get; set; }

        [NameInData("port")]
        public int Port { get; set; }
    }
}
