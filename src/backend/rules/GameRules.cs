namespace Skidova.Backend;

/// <summary>All that the backend decides by: the content that clients share, and its own numbers.</summary>
internal sealed record GameRules(ContentMap Content, BackendData Own, bool Developer);
