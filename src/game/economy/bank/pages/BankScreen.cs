/*
 * Fills a page with pooled cards, one per item that the derived page supplies, and sends taps on
 * them to its Buy. Allocate must run before the first OpenPage, which takes the cards from the
 * pool. ClosePage gives them back, and DeAllocate disposes of the pool.
 */
namespace Skidova.Game.Economy;

/// <summary>A page of the bank. Its cards exist only while its tab is selected.</summary>
public abstract class BankScreen<TItem> : PageScreenBase
    where TItem : BankItemModel
{
    private readonly List<BankView<TItem>> views = [];
    private DynamicPool pool = null!;

    public required Transform ViewAnchor { get; init; }

    public required Template ViewTemplate { get; init; }

    public IReadOnlyList<BankView<TItem>> Views => views;

    protected BankWindowModel Bank { get; private set; } = null!;

    protected abstract List<TItem> Items { get; }

    public void Allocate() => pool = new DynamicPool(ViewAnchor, ViewTemplate);

    public void DeAllocate() => pool.Dispose();

    public override void OpenPage(object? context)
    {
        base.OpenPage(context);
        Bank = (BankWindowModel)context!;
        // A second OpenPage without a ClosePage updates Bank but keeps the cards, so none is
        // doubled.
        if (views.Count > 0)
        {
            return;
        }

        foreach (var item in Items)
        {
            var view = pool.GetElement<BankView<TItem>>();
            // A recycled card may sit anywhere among its siblings; moving each one to the end
            // restores the order of Items.
            view.Transform.SetAsLastSibling();
            view.Clicked += OnClicked;
            view.Init(Bank, item);
            views.Add(view);
        }

        AnimateElements(views.Select(view => view.GetAnimation()));
    }

    public override void ClosePage()
    {
        base.ClosePage();
        foreach (var view in views)
        {
            // Must precede the reuse of the card: with the old handler left on, its next tap would
            // be reported twice.
            view.Clicked -= OnClicked;
            view.DeInit();
            view.Recycle();
        }

        views.Clear();
    }

    protected abstract void Buy(TItem item);

    private void OnClicked(TItem item)
    {
        // The blocker does not stop a finger that was already down when a purchase began.
        if (!Bank.IsOperating)
        {
            Buy(item);
        }
    }
}
