namespace Skidova.Game.Services;

/// <summary>How a video ended.</summary>
public enum AdvertResult
{
    Failed,
    Skipped,
    Finished,
}
