namespace Skidova.Game.Vehicle;

/// <summary>Moves the local car on and near the ground.</summary>
public interface IBouncyVehicle
{
    bool IsGrounded { get; }

    BouncyVehicleState CurrentState { get; }

    /// <summary>Takes over a car; ignored while it has one.</summary>
    void Init(Transform transform, RigidBody rigidBody, IReadOnlyList<BouncyVehicleWheelSettings> wheelsSettings);

    void Update();

    void FixedUpdate();

    /// <summary>As <see cref="Deinit"/>, and also forgets where the wheels rest.</summary>
    void Reset();

    /// <summary>Stops the car and lets go of it, its settings and its input.</summary>
    void Deinit();

    void SetSettings(BouncyVehicleSettings settings);

    /// <summary>The record is shared: what its writer changes later is seen at once.</summary>
    void SetInput(BouncyVehicleInputData input);

    /// <summary>Redirects the push of the current jump, as when the car comes out of a portal.</summary>
    void SetJumpDirectionAndSignExplicit(Vector3 jumpDirection, int jumVelocitySign);
}
