namespace Skidova.Engine;

/// <summary>A function that builds a tree of scene objects. Nothing is cloned: each instance is built anew.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A dormant instance, for use inside another template or scene.</summary>
    public SceneObject Build() => build();

    public SceneObject Instantiate(Transform? parent = null) => World.Spawn(build(), parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var instance = build();
        instance.Transform.SetPose(position, rotation);
        return World.Spawn(instance);
    }
}

/// <summary>A template whose root is known to carry a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build)
    where T : class
{
    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Require<T>();
}
