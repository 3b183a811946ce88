namespace Skidova.Content;

/// <summary>The stored record of where the player came from. Only the server sets it.</summary>
[KeyOrder("reference")]
[GenerateSerialization, Writable]
public sealed class ServerReference
{
    public const string PersistencePackingKey = "serverReference";

    public string? reference { get; set; }

    public string Serialize() => PlayerDataSerializeHelper.SerializePlayerDataPiece(this);
}
