/*
 * Routes changed room properties to sub-controllers by the second character of the key, and keeps
 * the last accepted value of each key in applied. ProcessChanges skips repeats, checks the key's
 * shape, finds the group and calls Apply, which records the value around ProcessMessage. Refused
 * entries are logged and the loop goes on, but an exception from a handler ends it. Deinit forgets
 * the values, so a replay after the next Init reaches the handlers again.
 */
namespace Skidova.Game.Match;

/// <summary>Hands each new property value to the sub-controller of its group, and drops repeated ones.</summary>
public sealed class NetworkChangesHub
{
    private const string FallbackMessage =
        "Message fallbacked to default subcontroller: {0}, value: {1}, changedProps: {2}";

    private readonly OrderedDictionary<char, IModelStateSubController> subControllers = [];
    private readonly Dictionary<string, object?> applied = [];

    public void AddSubController(IModelStateSubController subController)
    {
        ArgumentNullException.ThrowIfNull(subController);
        // Add throws when the Id is already taken, so a group can't have two owners.
        subControllers.Add(subController.Id, subController);
    }

    public void Init()
    {
        foreach (var subController in subControllers.Values)
        {
            subController.Init();
        }
    }

    public void Deinit()
    {
        foreach (var subController in subControllers.Values)
        {
            subController.Deinit();
        }

        applied.Clear();
    }

    public void Clear() => subControllers.Clear();

    public void ProcessChanges(IReadOnlyDictionary<string, object?> changedProps)
    {
        foreach (var (key, value) in changedProps)
        {
            if (key.Length == 0 || IsApplied(key, value))
            {
                continue;
            }

            // The key needs a prefix, a group and a message character: '#ab' passes, while '#a'
            // only gets a warning.
            if (key is not [PhotonPropertiesNameFormat.PropertyPrefix, var group, _, ..])
            {
                Log.Default.LogWarning("Unexpected messageKey: " + key);
            }
            else if (!subControllers.TryGetValue(group, out var subController) || !Apply(subController, key, value))
            {
                Log.Default.LogError(FallbackMessage, key, value, string.Join(", ", changedProps));
            }
        }
    }

    /// <summary>
    /// Byte arrays are compared by content, since Equals on two arrays only tests whether they are
    /// the same object.
    /// </summary>
    private bool IsApplied(string key, object? value) =>
        applied.TryGetValue(key, out var last)
        && (Equals(last, value) || (last is byte[] before && value is byte[] now && before.SequenceEqual(now)));

    private bool Apply(IModelStateSubController subController, string key, object? value)
    {
        // Remembered first: a handler may write the same key, and that newer value must be the one that stays.
        var hadValue = applied.TryGetValue(key, out var previous);
        applied[key] = value;
        var accepted = false;
        try
        {
            accepted = subController.ProcessMessage(key, value);
        }
        finally
        {
            // Reached with accepted still false when ProcessMessage throws as well. The earlier
            // entry, or its absence, is restored, so the refused value is tried again if it
            // arrives once more.
            if (!accepted && hadValue)
            {
                applied[key] = previous;
            }
            else if (!accepted)
            {
                applied.Remove(key);
            }
        }

        return accepted;
    }
}
