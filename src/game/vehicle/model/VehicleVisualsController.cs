/*
 * Gives a car body and wheels their visible motion. PlugIn takes the anchor and wheels from a body
 * model and must come before Update has anything to move; Unplug lets go of them. For the local
 * car, Update leans the body toward a pitch and a roll goal taken from the vehicle's state. For
 * others it turns the wheels by the distance driven.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Animates what physics does not: the lean of the local car's body and the wheels of remote cars.</summary>
public sealed class VehicleVisualsController(
    bool isSelf,
    int carId,
    VehicleDynamics vehicleDynamics,
    ControllerHandle controllerHandle)
{
    private Transform? bodyAnchor;
    private IReadOnlyList<BouncyVehicleWheelSettings> wheelsSettings = [];
    /// <summary>
    /// The speed at the last update, from which PitchGoal tells speeding up from braking.
    /// </summary>
    private float prevForwardSpeed;
    private float bodyAngleX;
    private float bodyAngleZ;

    /// <summary>
    /// The four limits are sizes in degrees; the goals put the minus sign on forward and left.
    /// </summary>
    public float MaxBodyTiltForward { get; set; }
    public float MaxBodyTiltBackward { get; set; }
    public float MaxBodyTiltLeft { get; set; }
    public float MaxBodyTiltRight { get; set; }
    public float BodyAccelerationTiltSpeedActive { get; set; }
    public float BodyAccelerationTiltSpeedStabilize { get; set; }
    public float BodyAccelerationTiltSpeedNoInput { get; set; }
    /// <summary>
    /// Compared with the change of speed between two updates, not per second, so its effect depends
    /// on the frame rate.
    /// </summary>
    public float BodyAccelerationDetectionDelta { get; set; }
    public float BodySteerTiltSpeedActive { get; set; }
    public float BodySteerTiltSpeedStabilize { get; set; }
    public float BodySteerTiltSpeedNoInput { get; set; }

    public void PlugIn(DynamicBodyModuleModel bodyModel)
    {
        wheelsSettings = bodyModel.Knuckles;
        bodyAnchor = bodyModel.VisualBodyAnchor;
        // Runs once the new anchor is set, so that the new body starts level and no lean carries
        // over.
        LevelBody();
        if (isSelf)
        {
            // Only the lean uses these values, so remote cars do not load them.
            LoadSettings();
        }
    }

    public void Unplug()
    {
        // Must come before the anchor is cleared, or the old body would keep its lean.
        LevelBody();
        bodyAnchor = null;
        wheelsSettings = [];
    }

    public void Update()
    {
        if (isSelf)
        {
            TiltBody(controllerHandle.BouncyVehicleController.CurrentState);
        }
        else
        {
            SpinWheels();
        }
    }

    private void LevelBody()
    {
        bodyAnchor?.LocalRotation = Quaternion.Identity;
        bodyAngleX = bodyAngleZ = prevForwardSpeed = 0;
    }

    private void LoadSettings()
    {
        var car = ContentManager.Instance.Map.VehicleVisualsSettingsStorage.GetVehicleVisualsSettingsDataByCarId(carId);
        var values = new TuningTable(car.vehicleVisualsSettings);
        MaxBodyTiltForward = values["maxBodyTiltForward"];
        MaxBodyTiltBackward = values["maxBodyTiltBackward"];
        MaxBodyTiltLeft = values["maxBodyTiltLeft"];
        MaxBodyTiltRight = values["maxBodyTiltRight"];
        BodyAccelerationTiltSpeedActive = values["bodyAccelerationTiltSpeedActive"];
        BodyAccelerationTiltSpeedStabilize = values["bodyAccelerationTiltSpeedStabilize"];
        BodyAccelerationTiltSpeedNoInput = values["bodyAccelerationTiltSpeedNoInput"];
        BodyAccelerationDetectionDelta = values["bodyAccelerationDetectionDelta"];
        BodySteerTiltSpeedActive = values["bodySteerTiltSpeedActive"];
        BodySteerTiltSpeedStabilize = values["bodySteerTiltSpeedStabilize"];
        BodySteerTiltSpeedNoInput = values["bodySteerTiltSpeedNoInput"];
    }

    private void TiltBody(BouncyVehicleState state)
    {
        var (pitch, pitchRate) = PitchGoal(state);
        var (roll, rollRate) = RollGoal(state);
        // The angle moves by at most the rate times the frame time and stops at the goal. At 30
        // degrees a second and a frame of 0.02 s, that is 0.6 degrees.
        bodyAngleX = Mathx.MoveTowards(bodyAngleX, pitch, pitchRate * Time.Delta);
        bodyAngleZ = Mathx.MoveTowards(bodyAngleZ, roll, rollRate * Time.Delta);
        bodyAnchor?.LocalEulerAngles = new Vector3(bodyAngleX, 0, bodyAngleZ);
        // Stored last, because PitchGoal still needs the earlier speed.
        prevForwardSpeed = state.ForwardVelocity;
    }

    private (float Angle, float Rate) PitchGoal(BouncyVehicleState state)
    {
        // With a detection delta of 0.1, going from 5 to 5.3 is a gain of 0.3. The goal is then
        // the full forward tilt, approached at 0.3 times the active rate.
        var gain = state.ForwardVelocity - prevForwardSpeed;
        if (state.IsGrounded && MathF.Abs(gain) > BodyAccelerationDetectionDelta)
        {
            var angle = gain > 0 ? -MaxBodyTiltForward : MaxBodyTiltBackward;
            return (angle, BodyAccelerationTiltSpeedActive * MathF.Abs(gain));
        }

        // A car in the air or under throttle levels at the stabilize rate instead.
        var isCoasting = state.IsGrounded && MathUtils.FastApproximately(state.InputAcceleration, 0);
        return (0, isCoasting ? BodyAccelerationTiltSpeedNoInput : BodyAccelerationTiltSpeedStabilize);
    }

    /// <summary>
    /// The airborne case comes first, so steering in the air levels the body. On the ground, steer
    /// sets only the rate: at 0.5 the body heads for the full tilt at half speed.
    /// </summary>
    private (float Angle, float Rate) RollGoal(BouncyVehicleState state) => state switch
    {
        { IsGrounded: false } => (0, BodySteerTiltSpeedStabilize),
        { InputSteer: > MathUtils.ApproximationStep } =>
            (MaxBodyTiltRight, BodySteerTiltSpeedActive * state.InputSteer),
        { InputSteer: < -MathUtils.ApproximationStep } =>
            (-MaxBodyTiltLeft, BodySteerTiltSpeedActive * -state.InputSteer),
        _ => (0, BodySteerTiltSpeedNoInput),
    };

    private void SpinWheels()
    {
        var distance = vehicleDynamics.ForwardSpeed * Time.Delta;
        for (var i = 0; i < wheelsSettings.Count; i++)
        {
            if (wheelsSettings[i] is { CanSpin: true } wheel)
            {
                // Distance over radius is the turn in radians: 0.1 on a wheel of radius 0.4 gives
                // 0.25, about 14.3 degrees.
                wheel.HoverPoint.Rotate(distance * Mathx.RadToDeg / wheel.WheelRadius, 0, 0);
            }
        }
    }
}
