/*
 * Lists the car cards beside two result cards, one for each kind of fuse. A tap on a card runs
 * Display, which puts a one-pack model into ViewDisplay, and the fuse buttons read that model back
 * when pressed. When a fuse succeeds, OnFused takes the list down with Unload, builds it again
 * with Load and opens the reward popup. The selection survives this through selectedId, and a null
 * pool marks a closed window.
 */
namespace Skidova.Game.Economy;

/// <summary>Lets the player fuse a pack of one car's details into another car's, or into universal ones.</summary>
public sealed class FuseWindow : AsyncWindowBase
{
    private const float CardInterval = 0.1f;

    private readonly List<FusedCardView> cardViews = [];
    private readonly UIAnimationSequence animationSequence = new();
    private FuseWindowModel fuse = null!;
    private DynamicPool? pool;
    private int selectedId;

    public required LobbyTitleBar TitleBar { get; init; }

    public required Button InfoButton { get; init; }

    public required SoftTutorialWidget SoftTutorialWidget { get; init; }

    public required Transform CardAnchor { get; init; }

    public required Template CardTemplate { get; init; }

    public required ScrollView ScrollView { get; init; }

    public required FusedCardView ViewDisplay { get; init; }

    public required FusedResultCardView RandomCard { get; init; }

    public required FusedResultCardView UniversalCard { get; init; }

    public IReadOnlyList<FusedCardView> CardViews => cardViews;

    protected override void Init(AsyncWindowModel model)
    {
        fuse = (FuseWindowModel)model;
        base.Init(model);
        Object.Require<SurfaceScaler>().MatchWidthOrHeight = ScreenHelper.GetGUIMode() == GUIMode.Wide ? 1 : 0;
        TitleBar.Init(fuse.SubsystemProvider);
        RandomCard.Clicked += FuseRandom;
        UniversalCard.Clicked += FuseUniversal;
        fuse.Operating += LockNavigation;
        // Operating only reports later changes, so the buttons get their starting state here.
        LockNavigation(false);
        pool = new DynamicPool(CardAnchor, CardTemplate);
        Load(pool);
        SoftTutorialWidget.Init(UIWindowType.FuseWindow, fuse.TutorialCoordinator.CaseBriefs, fuse.SubsystemProvider);
        InfoButton.Clicked += ShowHelp;
    }

    protected override void DeInit()
    {
        base.DeInit();
        TitleBar.DeInit();
        RandomCard.Clicked -= FuseRandom;
        UniversalCard.Clicked -= FuseUniversal;
        fuse.Operating -= LockNavigation;
        InfoButton.Clicked -= ShowHelp;
        SoftTutorialWidget.DeInit();
        // The views go back before their pool is disposed, and the null pool then tells OnFused
        // that the window is closed.
        Unload();
        pool?.Dispose();
        pool = null;
    }

    protected override void OnFrame() => animationSequence.Update();

    private void Load(DynamicPool cardPool)
    {
        // The window's scale, by which a card tells a tap from a drag.
        var scale = Object.Transform.LocalScale.X;
        var cards = fuse.GetCardModels();
        foreach (var card in cards)
        {
            var view = cardPool.GetElement<FusedCardView>();
            // Moving each view to the end in turn keeps the screen order equal to the model's
            // order, whichever views the pool hands out.
            view.Transform.SetAsLastSibling();
            view.Clicked += OnCardClicked;
            view.Init(card, scale, ScrollView);
            cardViews.Add(view);
        }

        ViewDisplay.Object.SetActive(cards.Count > 0);
        // With no cards Display doesn't run, and both buttons stay off.
        RandomCard.Button.Interactable = UniversalCard.Button.Interactable = false;
        if (cards.Count > 0)
        {
            // A reload keeps the same car selected; if no card matches selectedId, the first one
            // is taken.
            Display(cards.Find(card => card.CarId == selectedId) ?? cards[0]);
        }

        animationSequence.Init(cardViews.Select(view => view.Animation), CardInterval);
    }

    private void Unload()
    {
        RandomCard.DeInit();
        UniversalCard.DeInit();
        animationSequence.DeInit();
        foreach (var view in cardViews)
        {
            // A recycled view can come back in the next Load, which subscribes again; a handler
            // left here would run Display twice for one tap.
            view.Clicked -= OnCardClicked;
            view.Recycle();
        }

        cardViews.Clear();
    }

    private void ShowHelp() => SoftTutorialWidget.Show(sendAnalytics: true);

    private void OnCardClicked(FusedCardView view) => Display(view.Model);

    private void Display(FusedCardModel card)
    {
        // The pack carries the pack size in place of the owned quantity: with 37 owned and a pack
        // of 10, the list card reads x 37 and ViewDisplay x 10.
        var pack = fuse.GetFusedModel(card);
        var enoughDetails = fuse.IsEnoughDetails(pack, universal: false);
        ViewDisplay.Init(pack);
        ViewDisplay.CounterText.Color = enoughDetails ? Theme.Text : Theme.Enemy;
        RandomCard.Init(
            fuse.GetRandomFuseRewardDetails(),
            new(MoneyType.Soft, fuse.GetRandomFuseCostSoftCurrency()),
            enoughDetails,
            fuse.IsEnoughSoft(1));
        UniversalCard.Init(
            fuse.GetSpecificFuseRewardDetails(),
            new(MoneyType.Hard, fuse.GetSpecificFuseCostHardCurrency()),
            fuse.IsEnoughDetails(pack, universal: true),
            fuse.IsEnoughHard(1));
        selectedId = card.CarId;
        cardViews.ForEach(view => view.SetSelected(view.Model.CarId == selectedId));
    }

    private void FuseRandom() => Fuse(MoneyType.Soft, fuse.IsEnoughSoft(1), fuse.FuseRandomDetail);

    private void FuseUniversal() => Fuse(MoneyType.Hard, fuse.IsEnoughHard(1), fuse.FuseUniversalDetail);

    /// <summary>
    /// Money is checked first because a result card keeps its button on when money is short, even
    /// with too few details; the press then opens the currency window and sends no request. With
    /// enough money, a press during a running operation is ignored.
    /// </summary>
    private void Fuse(int moneyType, bool enoughMoney, Func<FusedCardModel, Promise<FusedCardModel>> operation)
    {
        if (!enoughMoney)
        {
            fuse.ShowCurrencyWindow(moneyType);
        }
        else if (!fuse.IsOperating)
        {
            operation(ViewDisplay.Model).Done(OnFused, EngineConsole.Exception);
        }
    }

    private void OnFused(FusedCardModel received)
    {
        // A reload of the game closes the window without waiting for its request.
        if (pool is null)
        {
            return;
        }

        // The model lifts the block of the request itself, so the reload takes its own, and the
        // finally releases it even if rebuilding the list throws.
        fuse.SetBlockStatus(true);
        try
        {
            Unload();
            Load(pool);
            UIManager.Instance.ShowWindow(
                UIWindowType.FuseRewardWindow, new FuseRewardWindowContext(new FuseRewardWindowModel(received)));
        }
        finally
        {
            fuse.SetBlockStatus(false);
        }
    }

    private void LockNavigation(bool operating) =>
        TitleBar.BackButton.Interactable = TitleBar.HomeButton.Interactable = !operating;
}
