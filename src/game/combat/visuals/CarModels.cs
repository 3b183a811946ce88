namespace Skidova.Game.Combat;

/// <summary>Makes, mounts and parks the models that belong to a player and move from one actor to the next.</summary>
public static class CarModels
{
    public static T Instantiate<T>(int sharedResourceId)
        where T : Component =>
        SharedResourceHelper.Instance.GetSharedResourceSync<Template>(sharedResourceId)
            .Instantiate(Actor.ParkingPosition, Quaternion.Identity)
            .Require<T>();

    public static void Mount(Component model, Transform? mountPoint)
    {
        model.Transform.SetParent(mountPoint, keepWorldPose: false);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Takes a model off its actor, which goes back to a pool and may serve another player next.</summary>
    public static void Park(Component model)
    {
        if (!model.IsDestroyed)
        {
            model.Transform.SetParent(null, keepWorldPose: false);
            model.Transform.SetPose(Actor.ParkingPosition, Quaternion.Identity);
        }
    }
}
