/*
 * Supplies the viewer with new group objects on each call; the camera group reads the match while
 * it is constructed, so MatchCheatsSystem must be initialised first.
 */
namespace Skidova.Game.Cheats;

/// <summary>The groups of the battle's cheat viewer.</summary>
public sealed class MatchCheatViewerSource : CheatViewerSource
{
    protected override IEnumerable<CheatGroupData> CreateGroups() =>
    [
        new CameraCheatGroup("Camera"),
        new MiscellaneousCheatGroup("Miscellaneous"),
        new VehicleVisualsCheatGroup("VehicleVisualsCheatGroup"),
    ];
}
