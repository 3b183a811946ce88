/*
 * Runs the result window between Init and DeInit, starting on the reward page and flipping to the
 * rating page by timer unless the player turns the page first. Swipes, both page buttons and the
 * timer all end in ChangePage, which toggles IsRewardPage and lets RefreshPagesState close one
 * page before it opens the other. The exit button leaves at once if fortune is available;
 * otherwise it opens the offer, and OnOfferClosed decides whether to leave. ExitInternal detaches
 * the window and hands over to the model, which goes back and sends the result.
 */
using Skidova.Game.Garage;

namespace Skidova.Game.BattleUi;

/// <summary>The window after a battle: pages of rewards and of players, which flip once by themselves.</summary>
public sealed class BattleResultWindow : WindowView<BattleResultWindowContext>
{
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

    public required Spinner Spinner { get; init; }

    /// <summary>Takes the player's touches while the model operates.</summary>
    public required SceneObject UiBlocker { get; init; }

    /// <summary>The sound of the opening effect.</summary>
    public int SoundId { get; init; } = SoundSystem.CommonRewardSound;

    /// <summary>Seconds after which the reward page gives way to the rating page by itself.</summary>
    public int SwitchPageTime { get; init; } = 6;

    /// <summary>Seconds after which the opening effect plays.</summary>
    public float InitEffectTime { get; init; } = 0.2f;

    public bool IsRewardPage { get; private set; }

    private BattleResultWindowModel Model => Context.Model;

    protected override void Init(BattleResultWindowContext context)
    {
        Object.Require<SurfaceScaler>().MatchWidthOrHeight = ScreenHelper.GetGUIMode() == GUIMode.Wide ? 1 : 0;
        Model.Operating += OnOperating;
        Model.Init();
        Spinner.Init();
        // The rating page's pools must exist before the first flip, which a swipe, a button or the
        // timer can cause once Show has run.
        RatingPage.Init();
        Show(Model);
        switchPageTimer.FireAfter(SwitchPageTime, ChangePageSwipe);
        initEffectTimer.FireAfter(InitEffectTime, ShowInitEffect);
    }

    protected override void DeInit()
    {
        // The back key goes straight to the model's Exit and bypasses ExitInternal, so the
        // handlers, pages and timers are released here as well.
        Hide();
        Spinner.DeInit();
        Model.Operating -= OnOperating;
        // Covers a window that goes away while the offer's closing is still awaited; removing a
        // handler that is not attached does nothing.
        UIManager.Instance.WindowClosed -= OnOfferClosed;
        RatingPage.Deinit();
        TutorialTriggerEvent.Announce(TutorialCoordinatorSubsystem.LobbyTransferTriggerId);
    }

    protected override void OnFrame()
    {
        switchPageTimer.Update();
        initEffectTimer.Update();
    }

    private void Show(BattleResultWindowModel model)
    {
        ExitButton.Clicked += ExitButtonHandler;
        ResultHeader.Init(model.MatchState);
        SwipeRegistrator.SwipeDetected += OnSwipe;
        LeftPageButton.Clicked += ChangePageClick;
        RightPageButton.Clicked += ChangePageClick;
        // Each Init starts from the reward page, whichever page was showing when the window was
        // last hidden.
        IsRewardPage = true;
        RefreshPagesState();
    }

    private void Hide()
    {
        SwipeRegistrator.SwipeDetected -= OnSwipe;
        LeftPageButton.Clicked -= ChangePageClick;
        RightPageButton.Clicked -= ChangePageClick;
        RewardPage.ClosePage();
        RatingPage.ClosePage();
        ExitButton.Clicked -= ExitButtonHandler;
        // A timer left running could flip the page or play the opening effect after the window has
        // been hidden.
        switchPageTimer.Stop();
        initEffectTimer.Stop();
    }

    private void ShowInitEffect()
    {
        InitEffect.Init();
        SoundSystem.Instance.GetSoundHandler(SoundId).Play();
    }

    private void OnOperating(bool isOperating) => Spinner.Cover(UiBlocker, isOperating);

    /// <summary>
    /// The direction is ignored: with two pages, a swipe either way leads to the other one.
    /// </summary>
    private void OnSwipe(Vector2 direction) => ChangePageSwipe();

    private void ChangePageSwipe() => ChangePage(SoundSystem.CommonSwipeSound);

    private void ChangePageClick() => ChangePage(SoundSystem.CommonTabClick);

    private void ChangePage(int soundId)
    {
        Model.SoundSystem.GetSoundHandler(soundId).Play();
        // Any flip cancels the automatic one. If the player turned to the rating page after 2
        // seconds, the timer would otherwise turn it back to the rewards at 6.
        switchPageTimer.Stop();
        IsRewardPage = !IsRewardPage;
        RefreshPagesState();
    }

    private void RefreshPagesState()
    {
        if (IsRewardPage)
        {
            RatingPage.ClosePage();
            RewardPage.OpenPage(Model);
        }
        else
        {
            RewardPage.ClosePage();
            // The mode has to be set before opening, because OpenPage reads it to know that the
            // context is the model and not a list.
            RatingPage.ToggleFullMode(true);
            RatingPage.OpenPage(Model);
        }
    }

    private void ExitButtonHandler()
    {
        if (Model.IsFortuneAvailable())
        {
            ExitInternal();
            return;
        }

        // Attached before the offer opens, so that its closing cannot be missed.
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
            ExitInternal();
        }
    }

    private void ExitInternal()
    {
        Hide();
        Model.Exit();
    }
}
