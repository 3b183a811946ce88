namespace Skidova.Protocol.Rooms;

/// <summary>The bounds on sizes and counts that both ends of a room connection hold each other to.</summary>
public static class RoomLimits
{
    public const int MaxTextBytes = 128;
    public const int MaxValueBytes = 2048;
    public const int MaxProperties = 2048;
    public const int MaxCachedEvents = 16;
    public const int MaxMembers = 64;
    public const int MaxViewItems = 5;
    public const int MaxViewsPerMember = 8;

    /// <summary>A view's id is its owner's actor number times this, plus a number of the owner's choice.</summary>
    public const int ViewIdsPerActor = 1000;

    public static readonly TimeSpan ViewInterval = TimeSpan.FromMilliseconds(50);
    public static readonly TimeSpan MaxTimeToLive = TimeSpan.FromMinutes(10);
}
