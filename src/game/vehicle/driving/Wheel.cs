namespace Skidova.Game.Vehicle;

/// <summary>A wheel in use: a ray that holds the car up like a spring, and the model that shows it.</summary>
internal sealed class Wheel
{
    private readonly BouncyVehicleWheelSettings model;
    private readonly Vector3 localPosition;
    private readonly Vector3 bottom;
    private readonly Vector3 localForceApplicationPoint;
    private readonly float leverLength;
    private readonly CarSides sides;
    private Vector3 worldPositionPrevious;
    private float localSpinAnglePrevious;

    /// <summary>The wheel's hub must be in its rest position.</summary>
    public Wheel(BouncyVehicleWheelSettings model, Transform car)
    {
        this.model = model;
        localPosition = model.HoverPoint.LocalPosition;
        worldPositionPrevious = model.HoverPoint.Position;
        var hub = car.InverseTransformPoint(worldPositionPrevious);
        bottom = hub + (Vector3.Down * model.WheelRadius);
        localForceApplicationPoint = hub.WithY(0);
        leverLength = localForceApplicationPoint.Length();
        sides = (hub.X < 0 ? CarSides.Left : CarSides.Right) | (hub.Z < 0 ? CarSides.Rear : CarSides.Front);
    }

    /// <summary>Pushes the car up when the ground is in reach, and returns the sides that this grounds.</summary>
    /// <param name="share">This wheel's part of the force that balances gravity.</param>
    public CarSides Hover(RigidBody body, BouncyVehicleSettings settings, Vector3 share, int groundLayer)
    {
        // Measured from the bottom of the tyre, so that wheels of any size stand on the ground.
        var car = body.Transform;
        var origin = car.TransformPoint(bottom + (Vector3.Up * settings.WheelRadius));
        if (!Physics.Raycast(origin, -car.Up, out var hit, settings.SuspensionFullLength, groundLayer))
        {
            Lower(model.SuspensionLimitDown);
            return CarSides.None;
        }

        var compression = (hit.Distance - settings.SuspensionFullLength)
            / (settings.SuspensionCompressedLength - settings.SuspensionFullLength);
        body.AddAccelerationAt(share / leverLength * compression, car.TransformPoint(localForceApplicationPoint));
        Lower(Mathx.Clamp(hit.Distance - settings.WheelRadius, -model.SuspensionLimitUp, model.SuspensionLimitDown));
        return sides;
    }

    /// <param name="steer">From -1 to 1, and exactly 0 while the driver does not steer.</param>
    public void Animate(float steer, int velocitySign)
    {
        var hub = model.HoverPoint;
        var position = hub.Position;
        var rolled = model.CanSpin ? Vector3.Distance(position, worldPositionPrevious) : 0;
        var spin = rolled * Mathx.RadToDeg / model.WheelRadius * (velocitySign < 0 ? -1 : 1);
        if (model.CanRotate)
        {
            var turn = Quaternion.Euler(0, model.MaxRotationAngle * steer, 0);
            localSpinAnglePrevious = (localSpinAnglePrevious + spin) % 360;
            hub.LocalRotation = model.CanSpin ? turn * Quaternion.Euler(localSpinAnglePrevious, 0, 0) : turn;
        }
        else if (model.CanSpin)
        {
            // A fixed wheel keeps whatever turn its hub was given at rest, and only rolls on from it.
            hub.LocalRotation = Quaternion.Normalize(hub.LocalRotation * Quaternion.Euler(spin, 0, 0));
        }

        worldPositionPrevious = position;
    }

    private void Lower(float distance) => model.HoverPoint.LocalPosition = localPosition + (Vector3.Down * distance);
}
