namespace Skidova.Engine;

/// <summary>A component that hears, after each physics step, what its object's colliders touch.</summary>
public interface IContactListener
{
    void OnCollision(ContactPhase phase, Collider other)
    {
    }

    /// <summary>Sent to both sides. A collider that is disabled or destroyed inside a trigger exits it.</summary>
    void OnTrigger(ContactPhase phase, Collider other)
    {
    }
}
