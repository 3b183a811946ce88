namespace Skidova.Content;

/// <summary>The stored record of whether the player accepted the privacy policy.</summary>
[KeyOrder("accepted")]
[GenerateSerialization, Writable]
public sealed class PrivacyPolicyData
{
    public const string PersistencePackingKey = "privacyPolicyData";

    public bool accepted { get; set; }

    public void Accept() => accepted = true;

    public string Serialize() => PlayerDataSerializeHelper.SerializePlayerDataPiece(this);
}
