namespace Skidova.Game.Services;

/// <summary>The player moved from one page to another.</summary>
public sealed class KVTPageViewedEvent(KVTEventHeader header, string? source, string? target, string? context)
    : KVTEventBase(header, "page_viewed")
{
    public const string Plus = "Plus";
    public const string Button = "Button";
    public const string Daily = "Daily";
    public const string Challenges = "Challenges";

    public string? target_page_id { get; } = target;
    public string? source_page_id { get; } = source;
    public string? page_context { get; } = context;
}
