namespace Skidova.Content;

/// <summary>The receipt of the stand-in store, whose purchases are free.</summary>
public sealed record TestReceipt(string ProductId, Guid Transaction)
{
    private const string Label = "free-test-purchase";

    /// <summary>The text that goes to the backend.</summary>
    public string Text => $"{Label}|{ProductId}|{Transaction:D}";

    public static TestReceipt For(string productId) => new(productId, Guid.NewGuid());

    /// <summary>Null when the text is no such receipt.</summary>
    public static TestReceipt? Parse(string? text) =>
        text?.Split('|') is [Label, var product, var id] && Guid.TryParseExact(id, "D", out var transaction)
            ? new TestReceipt(product, transaction)
            : null;
}
