namespace Skidova.Content;

/// <summary>The stored record of the rate-us prompt.</summary>
[KeyOrder("isRated", "victoriesCountChecked")]
[GenerateSerialization, Writable]
public sealed class RateUsPersistenceController
{
    public const string PersistencePackingKey = "rateus";

    public bool isRated { get; set; }

    /// <summary>The victory count at which the prompt was last considered.</summary>
    public int victoriesCountChecked { get; set; }

    public string Serialize() => PlayerDataSerializeHelper.SerializePlayerDataPiece(this);
}
