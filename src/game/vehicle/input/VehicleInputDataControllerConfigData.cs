/*
 * Holds one car's joystick tuning as a fixed snapshot. Load fills it from the car's stored
 * settings and one player preference, and ApplyTo hands the joystick the values that it needs
 * itself. The activation radii, cone widths, speeds and curve points stay here for the driving
 * state to read on its updates.
 */
namespace Skidova.Game.Vehicle;

/// <summary>How the drive joystick works for one car. Angles are degrees, radii shares of a full deflection.</summary>
public sealed class VehicleInputDataControllerConfigData
{
    /// <summary>The width of the cone round straight down in which the car starts to reverse.</summary>
    public float BackwardAngle { get; init; }

    /// <summary>The width of that cone once the car reverses.</summary>
    public float WideBackwardAngle { get; init; }

    public float DeadZoneSize { get; init; }
    /// <summary>
    /// While reversing, the car turns to forward only when the stick is outside the cone and its
    /// deflection is at least this radius plus a small tolerance.
    /// </summary>
    public float ForwardActivationRadius { get; init; }
    /// <summary>
    /// While going forward, the car turns to reverse only when the stick is inside the cone and
    /// pushed beyond this radius plus the same tolerance.
    /// </summary>
    public float BackwardActivationRadius { get; init; }
    public float DisplayAreaLeft { get; init; }
    public float DisplayAreaRight { get; init; }
    public float DisplayAreaBottom { get; init; }
    public float DisplayAreaTop { get; init; }
    public bool IsFixed { get; init; }
    /// <summary>
    /// The rate, per second, at which autodrive eases acceleration and steer toward their goals.
    /// </summary>
    public float JoystickSpeed { get; init; }
    public float JoystickDecreaseSpeed { get; init; }
    public bool IsSmoothSteering { get; init; }
    /// <summary>
    /// Unless this is set, the driving state leaves JoystickPointsBackward unread.
    /// </summary>
    public bool IsSeparateBackwardPoints { get; init; }
    public List<ControlsSettingsJoysickPoint> JoystickPoints { get; init; } = [];
    public List<ControlsSettingsJoysickPoint> JoystickPointsBackward { get; init; } = [];

    /// <summary>
    /// The table holds only numbers, so a flag counts as set above 0.5. IsFixed comes from the
    /// player's preferences instead, and a later change there needs a new Load.
    /// </summary>
    public static VehicleInputDataControllerConfigData Load(int carId)
    {
        var car = ContentManager.Instance.Map.ControlsSettingsStorage.GetControlsSettingsDataByCarId(carId);
        var values = new TuningTable(car.driveJoystockSettings);
        return new VehicleInputDataControllerConfigData
        {
            BackwardAngle = values["backwardAngle"],
            WideBackwardAngle = values["wideBackwardAngle"],
            DeadZoneSize = values["deadZoneSize"],
            ForwardActivationRadius = values["forwardActivationRadius"],
            BackwardActivationRadius = values["backwardActivationRadius"],
            DisplayAreaLeft = values["displayAreaLeft"],
            DisplayAreaRight = values["displayAreaRight"],
            DisplayAreaBottom = values["displayAreaBottom"],
            DisplayAreaTop = values["displayAreaTop"],
            JoystickSpeed = values["joystickSpeed"],
            JoystickDecreaseSpeed = values["joystickDecreaseSpeed"],
            IsSmoothSteering = values["isSmoothSteering"] > 0.5f,
            IsSeparateBackwardPoints = values["isSeparateBackwardPoints"] > 0.5f,
            JoystickPoints = car.driveJoystickPoints,
            JoystickPointsBackward = car.driveJoystickPointsBackward,
            IsFixed = PreferencesHolder.Instance.DriveJoystickFixedToggle,
        };
    }

    public void ApplyTo(InputJoystickController joystick)
    {
        joystick.DeadZoneSize = DeadZoneSize;
        joystick.DisplayAreaLeft = DisplayAreaLeft;
        joystick.DisplayAreaRight = DisplayAreaRight;
        joystick.DisplayAreaBottom = DisplayAreaBottom;
        joystick.DisplayAreaTop = DisplayAreaTop;
        joystick.IsFixed = IsFixed;
    }
}
