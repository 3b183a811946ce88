namespace Skidova.Game.FightNet;

/// <summary>
/// Reads and writes the properties of the room that the client is in. A write is reported to the writer inside the
/// call, and the last writer wins.
/// </summary>
public static class RoomCustomProperties
{
    private static IReadOnlyDictionary<string, object?>? Table => FightRooms.Client.Room?.CustomProperties;

    public static bool TryGetProp(string key, out object? value)
    {
        value = null;
        return Table?.TryGetValue(key, out value) == true;
    }

    public static bool HasProp(string key) => Table?.ContainsKey(key) == true;

    /// <summary>Null removes the property.</summary>
    public static void SetProp(string key, object? value)
    {
        if (!FightRooms.Client.SetProperty(key, value))
        {
            Warn($"change of field {key} failed: no valid target");
        }
    }

    public static void SetProps(IReadOnlyDictionary<string, object?> table)
    {
        if (!FightRooms.Client.SetProperties(table))
        {
            Warn("change of fields failed: no valid target: " + string.Join(", ", table));
        }
    }

    /// <summary>The live table: copy it before doing anything that may write while you go through it.</summary>
    public static IReadOnlyDictionary<string, object?>? GetAllProps()
    {
        if (Table is null)
        {
            Warn("access to fields dump failed: no valid source");
        }

        return Table;
    }

    private static void Warn(string message) => EngineConsole.Warning("[RoomCustomProperties]: " + message);
}
