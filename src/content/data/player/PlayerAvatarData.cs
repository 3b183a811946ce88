/*
 * Holds an avatar's place in the list, its group and its price as plain data. The price takes two
 * values: moneyId tells the currency and price the amount.
 */
namespace Skidova.Content;

/// <summary>A profile picture and its price.</summary>
[KeyOrder("id", "order", "avatarPicture", "hintMessageKey", "avatarRarity", "enabled", "moneyId", "price")]
public sealed class PlayerAvatarData : BaseDataWithParameters<int>
{
    public int order { get; set; }
    public int avatarPicture { get; set; }
    public string hintMessageKey { get; set; } = "";
    public PlayerAvatarRarity avatarRarity { get; set; }
    public bool enabled { get; set; }
    public int moneyId { get; set; }
    public int price { get; set; }
}
