/*
 * Holds the references that the scene supplies: the car's template and spawn point, the camera
 * rig, the markers to drive to, the training targets, the waypoints and the portals. The
 * properties are required and can be set only at creation. The two methods clear the track by
 * switching off drive markers and fire targets, which the lessons then bring back one at a time.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Everything on the tutorial's track that the lessons refer to.</summary>
public sealed class TutorialSceneMechanics : Component
{
    /// <summary>Has a <see cref="TutorialPlayer"/> on its root.</summary>
    public required Template TutorialPlayerTemplate { get; init; }

    public required Transform TutorialPlayerSpawnPoint { get; init; }

    public required TutorialCameraWrapper TutorialCameraWrapper { get; init; }

    public required Transform ForwardDriveTarget { get; init; }

    public required Transform LeftDriveTarget { get; init; }

    public required Transform RightDriveTarget { get; init; }

    /// <summary>Where the boost begins.</summary>
    public required Transform FastZoneDriveTarget { get; init; }

    /// <summary>Where the boost ends.</summary>
    public required Transform FastDriveTarget { get; init; }

    public required Transform PortalDriveTarget { get; init; }

    public required Transform PoligonDriveTarget { get; init; }

    public required Transform FastZoneWatchPoint { get; init; }

    public required Transform PortalZoneWatchPoint { get; init; }

    public required TutorialFireTarget OneFireTarget { get; init; }

    public required TutorialFireTarget CameraLeftFireTarget { get; init; }

    public required TutorialFireTarget CameraRightFireTarget { get; init; }

    public required TutorialFireTarget PoligonFireTarget { get; init; }

    public required List<TutorialFireTarget> ThreeFireTargets { get; init; }

    /// <summary>
    /// In driving order. TutorialPathController needs at least one waypoint, as it clamps its index
    /// to the count minus one.
    /// </summary>
    public required IReadOnlyList<Transform> Waypoints { get; init; }

    /// <summary>
    /// TutorialPortalController uses a source's index to pick the destination, so there must be at
    /// least as many destinations as sources.
    /// </summary>
    public required IReadOnlyList<Transform> PortalSources { get; init; }

    /// <summary>Paired with the sources by index.</summary>
    public required IReadOnlyList<Transform> PortalDestinations { get; init; }

    public void HideAllDriveTargets()
    {
        // The two boost markers are not in this list, so they keep whatever state they have.
        Transform[] goals =
            [ForwardDriveTarget, LeftDriveTarget, RightDriveTarget, PortalDriveTarget, PoligonDriveTarget];
        Array.ForEach(goals, static goal => goal.Object.SetActive(false));
    }

    public void HideAllFireTargets()
    {
        // Copied into a new array, so ThreeFireTargets itself is unchanged and may hold any number
        // of targets.
        TutorialFireTarget[] targets =
            [.. ThreeFireTargets, OneFireTarget, PoligonFireTarget, CameraLeftFireTarget, CameraRightFireTarget];
        // Without animation the object is deactivated at once, with no wait for the disappear
        // timer.
        Array.ForEach(targets, static target => target.Disappear(animated: false));
    }
}
