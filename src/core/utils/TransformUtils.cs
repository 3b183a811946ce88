namespace Skidova.Core;

/// <summary>Finds the marker objects of a model and measures their spread.</summary>
public static class TransformUtils
{
    /// <summary>Looks at the model itself and its active descendants, in hierarchy order.</summary>
    public static List<Transform> GetAllTransformWithName(SceneObject model, string name)
    {
        // A model that is switched off, or not spawned yet, can be measured too: only its parts' own flags count.
        List<Transform> found = model.Name == name ? [model.Transform] : [];
        foreach (var child in model.Transform.Children.Where(child => child.Object.ActiveSelf))
        {
            found.AddRange(GetAllTransformWithName(child.Object, name));
        }

        return found;
    }

    /// <summary>The box round the origin and the local position of every marker.</summary>
    public static Bounds GetModelBounds(SceneObject model, string boundObjectName) =>
        GetAllTransformWithName(model, boundObjectName)
            .Aggregate(default(Bounds), (bounds, marker) => bounds.Including(marker.LocalPosition));
}
