/*
 * Describes one product of the platform's store, with its contents as lists of
 * InappProductCurrency; InappProductStorage loads the records and then orders their contents.
 */
namespace Skidova.Content;

/// <summary>Something sold through the platform's store.</summary>
[KeyOrder(
    "id", "provider", "productId", "chestId", "enabled", "products", "crossedProducts", "articlePicture",
    "defaultPrice", "topLabel", "topLabelType", "bottomLabel", "bottomLabelType")]
public sealed class InappProductData : BaseDataWithParameters<int>
{
    /// <summary>The store that sells it.</summary>
    public int provider { get; set; }

    public string productId { get; set; } = "";
    public int chestId { get; set; }
    public bool enabled { get; set; }
    /// <summary>
    /// Sorted in place by order, ascending, in InappProductStorage.PostInitialization. List.Sort is
    /// not stable, so entries with equal order may come out in either sequence.
    /// </summary>
    public List<InappProductCurrency> products { get; set; } = [];
    public List<InappProductCurrency> crossedProducts { get; set; } = [];
    public int articlePicture { get; set; }

    /// <summary>Shown when the store names no price.</summary>
    public string defaultPrice { get; set; } = "";

    /// <summary>
    /// Null is allowed for both labels, unlike productId and defaultPrice, which start as empty
    /// strings.
    /// </summary>
    public string? topLabel { get; set; }
    public int topLabelType { get; set; }
    public string? bottomLabel { get; set; }
    public int bottomLabelType { get; set; }
}
