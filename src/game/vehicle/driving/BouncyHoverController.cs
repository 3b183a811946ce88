namespace Skidova.Game.Vehicle;

/// <summary>Drives like a shooter's hero: the car strafes, and turns directly. No game mode uses it yet.</summary>
public sealed class BouncyHoverController(int groundLayer) : BouncyVehicleBase(groundLayer)
{
    protected override float WheelSteer => 0;

    protected override void Drive(RigidBody body)
    {
        if (IsGrounded)
        {
            var direction = new Vector3(Input.Strafe, 0, Input.Acceleration).Normalized;
            body.AddAcceleration(body.Transform.TransformDirection(direction) * Settings.ForwardAcceleration);
        }

        var turn = Input.Steer / Time.FixedStep * Settings.ShooterAngularVelocity;
        body.Transform.Rotate(0, Mathx.Sign(turn) * MathF.Pow(MathF.Abs(turn), Settings.ShooterSteerAcceleration), 0);
    }
}
