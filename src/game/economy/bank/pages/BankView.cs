/*
 * Binds a pooled card to one item. Init sets the picture and ribbons and subscribes to the button
 * and to locale changes; DeInit ends both subscriptions and has to be called before the card is
 * bound again. A tap runs OnBuy, which raises Clicked with the item unless a subclass decides
 * otherwise.
 */
namespace Skidova.Game.Economy;

/// <summary>A card on a page of the bank: a picture, up to two ribbons and a buy button.</summary>
public abstract class BankView<TItem>(BankCardParts card) : DynamicPoolable
    where TItem : BankItemModel
{
    public event Action<TItem>? Clicked;

    public Button BuyButton => card.BuyButton;

    public BankOfferLabel TopLabel => card.TopLabel;

    public BankOfferLabel BottomLabel => card.BottomLabel;

    public TItem Item { get; private set; } = null!;

    protected BankWindowModel Bank { get; private set; } = null!;

    public UIAnimationBase GetAnimation() => card.Animation;

    public virtual void Init(BankWindowModel bank, TItem item)
    {
        (Bank, Item) = (bank, item);
        BankModelBase.SetPictureWithResource(card.Picture, item.Picture);
        BuyButton.Clicked += OnBuy;
        LocalizationSystem.Instance.LocaleChanged += ShowLabels;
        // Draws the ribbons for the first time; the language argument is not used, so default will
        // do.
        ShowLabels(default);
    }

    public virtual void DeInit()
    {
        BuyButton.Clicked -= OnBuy;
        // Without this a card lying in the pool would go on redrawing its ribbons at each change
        // of language.
        LocalizationSystem.Instance.LocaleChanged -= ShowLabels;
    }

    protected virtual void OnBuy() => Clicked?.Invoke(Item);

    private void ShowLabels(LocalizationLanguage language)
    {
        Show(card.TopLabel, Item.Top);
        Show(card.BottomLabel, Item.Bottom);

        static void Show(BankOfferLabel label, BankOffer offer) =>
            label.Init(offer.LabelType, string.IsNullOrEmpty(offer.Key) ? "" : offer.Key.Localize());
    }
}
