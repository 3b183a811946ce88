namespace Skidova.Content;

/// <summary>One amount of money within an in-app product.</summary>
[KeyOrder("moneyType", "amount", "order")]
[CommonSerializable]
public sealed class InappProductCurrency
{
    public int moneyType { get; set; }
    public int amount { get; set; }
    public int order { get; set; }
}
