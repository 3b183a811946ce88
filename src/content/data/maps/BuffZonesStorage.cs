namespace Skidova.Content;

/// <summary>The kinds of buff zone.</summary>
public sealed class BuffZonesStorage() : BaseDataStorageIntKeyed<BuffZoneContentData>("buffZones");
