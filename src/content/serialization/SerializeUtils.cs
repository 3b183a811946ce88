namespace Skidova.Content;

/// <summary>Operations on all the keys of a content object at once.</summary>
public static class SerializeUtils
{
    /// <summary>Returns every key to zero, false or no text, and empties collections and nested records.</summary>
    public static void ResetKeys(object target)
    {
        foreach (var key in DataKey.Of(target.GetType()))
        {
            // A config's own id is not one of its values.
            if (key.Name != "id" || target is not IPostInitializableStorage)
            {
                key.Reset(target);
            }
        }
    }
}
