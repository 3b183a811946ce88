namespace Skidova.Game.Economy;

/// <summary>The products that the content offers through one store. Its answers are null until it has loaded.</summary>
public sealed class StoreContentLoader(int storeId)
{
    private List<InappProductData>? inapps;

    public void LoadInappProducts() => inapps ??= ContentManager.Instance.Map.InappProductStorage.Objects.Values
        .Where(product => product.enabled && product.provider == storeId)
        .ToList();

    public List<InappProductData>? GetInapps() => inapps;

    public List<string>? GetInappIds() => inapps?.ConvertAll(product => product.productId);

    /// <summary>The content's default price, or the empty text for an unknown product.</summary>
    public string? GetInappPrice(string productId) => inapps is null
        ? null
        : inapps.Find(each => each.productId.Equals(productId, StringComparison.OrdinalIgnoreCase))?.defaultPrice ?? "";
}
