namespace Skidova.Game.Services;

/// <summary>The player moved from one page to another.</summary>
public sealed class KVTPageViewedEvent(KVTEventHeader header)
    : KVTEventBase(header, "page_viewed")
{
    public const string Plus = "Plus";
    public const string Button = "Button";
    public const string Daily = "Daily";
    public const string Challenges = "Challenges";

    public string? target_page_id { get; private set; }
    public string? source_page_id { get; private set; }
    public string? page_context { get; private set; }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTPageViewedEvent Fill(
        string? source,
        string? target,
        string? context)
    {
        target_page_id = target;
        source_page_id = source;
        page_context = context;
        return this;
    }
}
