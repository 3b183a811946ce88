namespace Skidova.Game.BattleUi;

/// <summary>A finished battle as the result window shows it. Leaving the window sends the result.</summary>
public sealed class BattleResultWindowModel(
    ISubsystemProvider subsystemProvider,
    List<BattleResultPlayer> players,
    MatchState matchState,
    BattleResultReward battleResultReward,
    GameMapData gameMapData)
{
    private readonly SoundSystem soundSystem = subsystemProvider.GetSubsystem<SoundSystem>();
    private readonly BattleRewardsSystem battleRewardsSystem = subsystemProvider.GetSubsystem<BattleRewardsSystem>();
    private readonly KVTSystem kvtSystem = subsystemProvider.GetSubsystem<KVTSystem>();
    private readonly GameplayModel gameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();

    public event Action? CurrencyChanged;

    // The window covers itself while this is true. No request of the result model runs while the window is open, so
    // nothing raises it yet.
#pragma warning disable CS0067
    public event Action<bool>? Operating;
#pragma warning restore CS0067

    public SoundSystem SoundSystem => soundSystem;

    public ISubsystemProvider SubsystemProvider => subsystemProvider;

    /// <summary>The allies in their order, then the enemies in theirs.</summary>
    public List<BattleResultPlayer> Players => players;

    public MatchState MatchState => matchState;

    public BattleResultReward BattleResultReward => battleResultReward;

    public bool IsCoinsMode { get; set; } = gameMapData.gameModeType == GameModeType.Coins;

    public FightResult? FightResult { get; set; }

    private static AdvertSettings Adverts => ContentManager.Instance.Map.SettingsData.advertSettings;

    public int GetFortuneMultiplier() => Adverts.fortuneRewardModificator;

    public void Init()
    {
        // The window is initialized again whenever it comes back from under another.
        DeInit();
        gameplayModel.PlayerMoney.CurrencyChanged += OnCurrencyChanged;
    }

    public void DeInit() => gameplayModel.PlayerMoney.CurrencyChanged -= OnCurrencyChanged;

    public bool IsFortuneAvailable() => gameplayModel.PlayerMoney.FortuneCurrency > 0;

    public void OpenFortuneWindow()
    {
        var offer = new FortunePopupWindowModel(
            subsystemProvider, UIWindowType.BattleResultWindow, Adverts.battleAdvertPlacementId);
        UIManager.Instance.ShowWindow(UIWindowType.FortunePopupWindow, new FortunePopupWindowContext(offer), false);
    }

    public void Exit()
    {
        DeInit();
        UIManager.Instance.Back();
        ApplyBattleResults().Done(
            () => { },
            error => Log.Default.Log(error, "FightResultSent failed or we don't receive updates we expected."));
    }

    public Promise ApplyBattleResults()
    {
        if (IsFortuneAvailable() && FightResult is not null)
        {
            FightResult.FightMultiplier = GetFortuneMultiplier();
        }

        // Without a result the rewards system refuses, and the refusal reaches whoever waits on the promise.
        return battleRewardsSystem.ApplyBattleResults(FightResult!).Then(_ => { });
    }

    public void SendPageViewEvent(string pageName) =>
        kvtSystem.SendPageViewedEvent("CameFromBattle", nameof(UIWindowType.BattleResultWindow), pageName);

    private void OnCurrencyChanged() => CurrencyChanged?.Invoke();
}
