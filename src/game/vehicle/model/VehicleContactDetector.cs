/*
 * Passes on only the start of a contact, not its later phases, and drops its subscribers when
 * destroyed so that it holds no references to them.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Reports what the collider beside it runs into.</summary>
public sealed class VehicleContactDetector : Component, IContactListener
{
    public event Action<Collider>? VehicleCollided;

    public void OnCollision(ContactPhase phase, Collider other)
    {
        if (phase == ContactPhase.Enter)
        {
            VehicleCollided?.Invoke(other);
        }
    }

    protected override void OnDestroyed() => VehicleCollided = null;
}
