namespace Skidova.Game.Vehicle;

/// <summary>How the battle camera turns with what it follows.</summary>
public enum MatchCameraMode
{
    /// <summary>Trails behind the car.</summary>
    Follow,

    /// <summary>Keeps the angle to the car that the player chose.</summary>
    Target,

    /// <summary>Swings back behind the car.</summary>
    TargetToFollowSwitch,

    /// <summary>Takes the car's heading and stays level.</summary>
    VerticallyLockedTarget,

    /// <summary>Takes the car's heading, and its pitch from the side joystick.</summary>
    HorizontallyLockedTarget,

    /// <summary>Circles the focus.</summary>
    KillCam,

    /// <summary>Looks out from a respawn viewpoint.</summary>
    Eye,
    Static,
}
