/*
 * Copies the client's network statistics into the label at most once every half second, driven by
 * OnFrame, so it needs no Init call.
 */
namespace Skidova.Game.Cheats;

/// <summary>A debug label with the room connection's traffic.</summary>
public sealed class RoomStatisticsOverlay : Component
{
    private const float UpdatePeriod = 0.5f;

    private float nextUpdateTime;

    public required Label Text { get; init; }

    protected override void OnFrame()
    {
        if (Time.Now >= nextUpdateTime)
        {
            Text.Text = FightRooms.Client.NetworkStatistics;
            nextUpdateTime = Time.Now + UpdatePeriod;
        }
    }
}
