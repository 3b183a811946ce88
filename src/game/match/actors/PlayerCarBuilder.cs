/*
 * Removed cars are switched off and parked in stacks by prefab id, and CreateItemObject takes from
 * there before it instantiates a template. Clear destroys the parked cars only; those in use stay
 * with their holders.
 */
namespace Skidova.Game.Match;

/// <summary>Makes car actors from their templates, and keeps removed ones for the next car of the same kind.</summary>
public sealed class PlayerCarBuilder
{
    private readonly Dictionary<int, Stack<Actor>> cachedCars = [];

    public Actor CreateItemObject(CarData carData)
    {
        if (ParkedLike(carData).TryPop(out var actor))
        {
            actor.Object.SetActive(true);
            return actor;
        }

        var template = SharedResourceHelper.Instance.GetSharedResourceSync<Template>(carData.prefabId);
        return template.Instantiate(Actor.ParkingPosition, Quaternion.Identity).Require<Actor>();
    }

    /// <summary>
    /// Pose and both velocities are reset so that the next user gets a resting car at the parking
    /// position, just like a new instance.
    /// </summary>
    public void DestroyCar(Actor actor)
    {
        actor.Object.SetActive(false);
        actor.Transform.SetPose(Actor.ParkingPosition, Quaternion.Identity);
        actor.RigidBody.Velocity = Vector3.Zero;
        actor.RigidBody.AngularVelocity = Vector3.Zero;
        ParkedLike(ContentManager.Instance.Map.CarStorage[actor.CarId]).Push(actor);
    }

    public void Clear()
    {
        foreach (var actor in cachedCars.Values.SelectMany(parked => parked))
        {
            actor.Object.Destroy();
        }

        cachedCars.Clear();
    }

    /// <summary>
    /// A missing stack is created and stored on first request, so callers never get null.
    /// </summary>
    private Stack<Actor> ParkedLike(CarData car) =>
        cachedCars.TryGetValue(car.prefabId, out var parked) ? parked : cachedCars[car.prefabId] = [];
}
