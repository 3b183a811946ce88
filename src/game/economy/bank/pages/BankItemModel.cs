namespace Skidova.Game.Economy;

/// <summary>What every card of the bank shows of its item.</summary>
public abstract record BankItemModel(int Picture, BankOffer Top, BankOffer Bottom);

/// <summary>The kind of a ribbon and the key of its text.</summary>
public readonly record struct BankOffer(int LabelType, string? Key);

/// <summary>A product of the platform's store, with its price as the store writes it.</summary>
public sealed record BankHardModel(InappProductData Product, string Price) : BankItemModel(
    Product.articlePicture,
    new(Product.topLabelType, Product.topLabel),
    new(Product.bottomLabelType, Product.bottomLabel));

/// <summary>An article that is sold for game money.</summary>
public abstract record BankArticleModel(ShopArticleData Article) : BankItemModel(
    Article.picture, new(Article.topLabelType, Article.topLabel), new(Article.bottomLabelType, Article.bottomLabel));

/// <summary>A pack of one currency.</summary>
public sealed record BankSoftModel(ShopArticleData Article) : BankArticleModel(Article);

/// <summary>A chest.</summary>
public sealed record BankChestModel(ShopArticleData Article) : BankArticleModel(Article);
