namespace Skidova.Content;

/// <summary>Turns the client records and the entry-point reply into JSON text and back.</summary>
public static class PlayerDataSerializeHelper
{
    public static string SerializePlayerDataPiece<T>(T record)
        where T : class
    {
        var members = new JsonMap();
        SerializatorsMap.Require<JsonMap, T>().Serialize(record, members);
        return Json.Write(members);
    }

    /// <summary>Reads into the target or a new record. Only an object with members changes it.</summary>
    public static T DeserializePlayerDataPiece<T>(string? json, T? target = null)
        where T : class, new() =>
        Json.Parse(json) is JsonMap { Count: > 0 } members
            ? DeserializePlayerDataPiece(members, target)
            : target ?? new T();

    public static T DeserializePlayerDataPiece<T>(JsonMap members, T? target = null)
        where T : class
    {
        SerializatorsMap.Require<JsonMap, T>().Deserialize(members, ref target);
        return target;
    }
}
