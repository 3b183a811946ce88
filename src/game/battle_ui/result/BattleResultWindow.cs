namespace Skidova.Game.BattleUi;

/// <summary>The window after a battle: pages of rewards and of players, which flip once by themselves.</summary>
public sealed class BattleResultWindow : WindowView<BattleResultWindowContext>
{
    private const float SwitchPageTime = 6;
    private const float InitEffectTime = 0.2f;

    private readonly PrimitiveTimer switchPageTimer = new();
    private readonly PrimitiveTimer initEffectTimer = new();

    public required SwipeRegistrator SwipeRegistrator { get; init; }

    public required Button LeftPageButton { get; init; }

    public required Button RightPageButton { get; init; }

    public required Button ExitButton { get; init; }

    public required BattleResultHeader ResultHeader { get; init; }

    public required BattleResultRewardPage RewardPage { get; init; }

    public required BattleResultRatingPage RatingPage { get; init; }

    public required UIEffectBase InitEffect { get; init; }

    public bool IsRewardPage { get; private set; }

    private BattleResultWindowModel Model => Context.Model;

    protected override void Init(BattleResultWindowContext context)
    {
        Model.Init();
        RatingPage.Init();
        RatingPage.ToggleFullMode(true);
        ResultHeader.Init(Model.MatchState);
        ExitButton.Clicked += ExitButtonHandler;
        SwipeRegistrator.SwipeDetected += OnSwipe;
        LeftPageButton.Clicked += ChangePageClick;
        RightPageButton.Clicked += ChangePageClick;
        IsRewardPage = true;
        RefreshPagesState();
        switchPageTimer.FireAfter(SwitchPageTime, ChangePageSwipe);
        initEffectTimer.FireAfter(InitEffectTime, ShowInitEffect);
    }

    protected override void DeInit()
    {
        switchPageTimer.Stop();
        initEffectTimer.Stop();
        ExitButton.Clicked -= ExitButtonHandler;
        SwipeRegistrator.SwipeDetected -= OnSwipe;
        LeftPageButton.Clicked -= ChangePageClick;
        RightPageButton.Clicked -= ChangePageClick;
        UIManager.Instance.WindowClosed -= OnOfferClosed;
        RewardPage.ClosePage();
        RatingPage.ClosePage();
        RatingPage.Deinit();
        TutorialTriggerEvent.Announce(TutorialCoordinatorSubsystem.LobbyTransferTriggerId);
    }

    protected override void OnFrame()
    {
        switchPageTimer.Update();
        initEffectTimer.Update();
    }

    private void ShowInitEffect() => InitEffect.Init();

    private void OnSwipe(Vector2 direction) => ChangePageSwipe();

    private void ChangePageSwipe() => ChangePage(SoundSystem.CommonSwipeSound);

    private void ChangePageClick() => ChangePage(SoundSystem.CommonTabClick);

    private void ChangePage(int soundId)
    {
        Model.SoundSystem.GetSoundHandler(soundId).Play();
        switchPageTimer.Stop();
        IsRewardPage = !IsRewardPage;
        RefreshPagesState();
    }

    private void RefreshPagesState()
    {
        PageScreenBase hidden = IsRewardPage ? RatingPage : RewardPage;
        PageScreenBase shown = IsRewardPage ? RewardPage : RatingPage;
        hidden.ClosePage();
        shown.OpenPage(Model);
    }

    private void ExitButtonHandler()
    {
        if (Model.IsFortuneAvailable())
        {
            Model.Exit();
            return;
        }

        UIManager.Instance.WindowClosed += OnOfferClosed;
        Model.OpenFortuneWindow();
    }

    private void OnOfferClosed(UIWindowType closed)
    {
        if (closed != UIWindowType.FortunePopupWindow)
        {
            return;
        }

        // A player who took the offer stays, to see his rewards multiplied.
        UIManager.Instance.WindowClosed -= OnOfferClosed;
        if (!Model.IsFortuneAvailable())
        {
            Model.Exit();
        }
    }
}
