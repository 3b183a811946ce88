/*
 * Adds steppers that write straight into the running match's camera controllers. The constructor
 * fetches the controllers once from MatchCheatsSystem, so that system needs its match before a
 * group is created. AddTripod makes three steppers for one tripod setting, AddJoystick one for a
 * single camera value; both read the starting number from the content tables through Table. The
 * tables are read and not written, so changes go to the controllers alone.
 */
namespace Skidova.Game.Cheats;

/// <summary>Tunes the battle camera while it runs. The steppers start at the content's values.</summary>
public sealed class CameraCheatGroup : CheatGroupData
{
    /// <summary>
    /// Distance from zero within which a stepper's number counts as off.
    /// </summary>
    private const float Tolerance = 0.0001f;

    public CameraCheatGroup(string groupName)
        : base(groupName)
    {
        var camera = MatchCheatsSystem.Instance.MatchController.MatchCameraController;
        var tripod = camera.MatchCameraTripodController;
        var anchors = camera.MatchCameraAnchorsController;
        // Null when another camera mode runs; the car?. setters below then do nothing, though
        // their steppers still appear.
        var car = camera.MatchCameraModeController as MatchCameraCarModeController;

        AddTripod("ground", "carCameraSettings", tripod.Ground);
        AddTripod("slopeUp", "slopeUpCameraSettings", tripod.SlopeUp);
        AddTripod("slopeDown", "slopeDownCameraSettings", tripod.SlopeDown);
        AddJoystick("cameraIdleReturnSpeed", 0.5f, value => anchors.CameraIdleReturnSpeed = value);
        AddJoystick("cameraActiveReturnSpeed", 5, value => anchors.CameraActiveReturnSpeed = value);
        AddJoystick("cameraActiveReturnSpeedVertical", 0.5f, value => anchors.CameraActiveReturnSpeedVertical = value);
        AddJoystick(
            "cameraStabilizationReturnSpeedVertical",
            0.1f,
            value => anchors.CameraStabilizationReturnSpeedVertical = value);
        AddJoystick("verticalLimitAngleDown", 1, value => anchors.VerticalLimitAngleDown = value);
        AddJoystick("verticalLimitAngleUp", 1, value => anchors.VerticalLimitAngleUp = value);
        AddJoystick("aroundAngleLimit", 5, value => anchors.AroundAngleLimit = value);
        AddJoystick("downAngleLimit", 5, value => anchors.DownAngleLimit = value);
        AddJoystick("upAngleLimit", 5, value => anchors.UpAngleLimit = value);
        AddJoystick("sideJoystickCameraDelay", 0.1f, value => car?.SideJoystickCameraDelay = value);
        AddJoystick("sideJoystickSwitchToFollowAngle", 1, value => car?.SideJoystickSwitchToFollowAngle = value);
        // A stepper holds a number, so the flag is derived from it: 1 gives true, 0 gives false,
        // and so does a rounding remnant such as 0.00005.
        AddJoystick("isKeepTarget", 1, value => car?.IsKeepTarget = Math.Abs(value) > Tolerance);
        AddTripod("flight", "airCameraSettings", tripod.Flight);
    }

    private static Dictionary<string, float> Table(string id) =>
        ContentManager.Instance.Map.GameSettingsStorage[id].gameSettings;

    /// <summary>
    /// The name makes the labels, so "ground" gives groundCameraDistance, while the keys start with
    /// "car" in whichever table is read.
    /// </summary>
    private void AddTripod(string name, string tableId, TripodSettings live)
    {
        var table = Table(tableId);
        AddStepper($"{name}CameraDistance", table["carCameraDistance"], 0.5f, value => live.Distance = value);
        AddStepper($"{name}CameraHeight", table["carCameraHeight"], 0.5f, value => live.Height = value);
        AddStepper($"{name}CameraRotation", table["carCameraRotation"], 5, value => live.Rotation = value);
    }

    /// <summary>
    /// The name serves as both label and key in the table; a name that the table lacks throws while
    /// the group is being built.
    /// </summary>
    private void AddJoystick(string name, float step, Action<float> set) =>
        AddStepper(name, Table("sideJoystickSettings")[name], step, set);
}
