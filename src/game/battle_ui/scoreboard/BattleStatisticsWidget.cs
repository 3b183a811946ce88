/*
 * Shows the scoreboard over a running battle and keeps it current while it is open. Init stores
 * the controllers, subscribes to them and to the buttons, and ends hidden. Show and Hide switch
 * the page, and changes of roster, statistics or coins all lead to Refresh, which rebuilds the
 * rows from the team lists. Pause and Unpause detach and reattach those sources, while the end of
 * the match is followed from Init to DeInit regardless.
 */
using Game.State;

namespace Skidova.Game.BattleUi;

/// <summary>The scoreboard of a running battle: both teams' results and the local player's own.</summary>
public sealed class BattleStatisticsWidget : Component, IStatisticsAreaWidget
{
    private IBattleHudBase battleHUD = null!;
    private InteractiveRespawnWidget respawnWidget = null!;
    private KillCamWidget killCamWidget = null!;
    private FightPlayersController playersController = null!;
    private PlayersMatchStateController playersSubController = null!;
    private CanvasesController visibilityController = null!;
    private MatchController matchController = null!;
    /// <summary>
    /// Null when the battle supplies no coin state, in which case coin changes are simply not
    /// followed.
    /// </summary>
    private CoinsMatchStateController? coinsSubController;
    private CoinsModel? coinsModel;
    private FightResultWindowModelCreator modelCreator = null!;
    /// <summary>
    /// Gates Refresh, so that events arriving while the scoreboard is closed cost no rebuilding.
    /// </summary>
    private bool isShown;
    private bool isPaused;
    /// <summary>
    /// Once set, Hide brings back neither the respawn screen nor the kill cam.
    /// </summary>
    private bool isMatchFinished;

    public event Action? VisibilityRequested;

    /// <summary>The buttons that open the scoreboard.</summary>
    public required Button[] ShowButtons { get; init; }

    /// <summary>The buttons that close it.</summary>
    public required Button[] HideButtons { get; init; }

    public required BattleResultRatingPage RatingView { get; init; }

    public required BattleResultStatsView StatsView { get; init; }

    public required BattleResultCarView CarView { get; init; }

    public required FightPlayerVisualSymbol SymbolView { get; init; }

    public required Image AvatarImage { get; init; }

    public void Init(
        IBattleHudBase hud,
        InteractiveRespawnWidget respawn,
        FightPlayersController players,
        PlayersMatchStateController playersState,
        CanvasesController canvases,
        MatchController match,
        KillCamWidget killCam,
        ISubsystemProvider subsystemProvider,
        CoinsMatchStateController? coinsState,
        CoinsModel? coins)
    {
        (battleHUD, respawnWidget, killCamWidget, visibilityController) = (hud, respawn, killCam, canvases);
        (matchController, playersController, playersSubController) = (match, players, playersState);
        (coinsSubController, coinsModel) = (coinsState, coins);
        matchController.MatchFinishedEvent += OnMatchFinished;
        Subscribe();
        RatingView.Init();
        // Must be cleared before the Hide below, which reads it to choose the view to restore.
        isMatchFinished = false;
        modelCreator = new FightResultWindowModelCreator(subsystemProvider);
        Hide();
    }

    public void DeInit()
    {
        Hide();
        matchController.MatchFinishedEvent -= OnMatchFinished;
        Unsubscribe();
        RatingView.Deinit();
    }

    public void Show()
    {
        // Asks for visibility before the page is filled. The flag must then be set ahead of
        // Refresh, which returns at once while it is false.
        VisibilityRequested?.Invoke();
        isShown = true;
        Refresh();
    }

    public void Hide()
    {
        RatingView.ClosePage();
        // Gives the screen back to whatever the canvases showed before. Opened from the respawn
        // screen, for example, the scoreboard returns there, unless the match has finished
        // meanwhile. States not listed here bring nothing back.
        switch (visibilityController.PreviousState)
        {
            case BattleHUDVisibilityState.WaitingPlayersGroup:
            case BattleHUDVisibilityState.StartCountdownGroup:
            case BattleHUDVisibilityState.BattleGroup:
                battleHUD.Show();
                break;
            case BattleHUDVisibilityState.RespawnGroup when !isMatchFinished:
                respawnWidget.Show();
                break;
            case BattleHUDVisibilityState.KillCamGroup when !isMatchFinished:
                killCamWidget.Show();
                break;
        }

        isShown = false;
    }

    /// <summary>
    /// Stops the buttons as well as the data events, so the scoreboard can't be opened or closed by
    /// them while paused. The flag makes repeated calls harmless to the subscriptions.
    /// </summary>
    public void Pause()
    {
        if (!isPaused)
        {
            Unsubscribe();
            isPaused = true;
        }
    }

    public void Unpause()
    {
        // Without this check a second Unpause would add each handler twice, and one event would
        // then refresh twice.
        if (isPaused)
        {
            Subscribe();
            // Catches up on changes missed during the pause; if the scoreboard is closed, this
            // does nothing.
            Refresh();
            isPaused = false;
        }
    }

    private void Subscribe()
    {
        Array.ForEach(ShowButtons, button => button.Clicked += Show);
        Array.ForEach(HideButtons, button => button.Clicked += Hide);
        playersController.FightPlayerAddedEvent += OnRosterChanged;
        playersController.FightPlayerRemovedEvent += OnRosterChanged;
        playersSubController.PlayersStatisticsChangedEvent += Refresh;
        coinsSubController?.CoinsOnPlayerChanged += OnCoinsChanged;
    }

    /// <summary>
    /// Must mirror Subscribe line for line, since a handler left behind would go on refreshing
    /// after Pause or DeInit.
    /// </summary>
    private void Unsubscribe()
    {
        Array.ForEach(ShowButtons, button => button.Clicked -= Show);
        Array.ForEach(HideButtons, button => button.Clicked -= Hide);
        playersController.FightPlayerAddedEvent -= OnRosterChanged;
        playersController.FightPlayerRemovedEvent -= OnRosterChanged;
        playersSubController.PlayersStatisticsChangedEvent -= Refresh;
        coinsSubController?.CoinsOnPlayerChanged -= OnCoinsChanged;
    }

    private void OnMatchFinished(MatchFinishedInfo info) => isMatchFinished = true;

    private void OnRosterChanged(FightPlayer player) => Refresh();

    private void OnCoinsChanged(int fightId, int before, int after) => Refresh();

    private void Refresh()
    {
        // Skipping is fine because Show always refreshes, so nothing missed here stays stale on
        // the screen.
        if (!isShown)
        {
            return;
        }

        var teams = playersController.TeamsController;
        // Allies are listed before enemies, and the last argument tells the model creator which
        // side it is given.
        List<BattleResultPlayer> rows =
        [
            .. modelCreator.GetBattlePlayers(teams.GetAllies(), coinsModel, true),
            .. modelCreator.GetBattlePlayers(teams.GetEnemies(), coinsModel, false),
        ];
        RatingView.OpenPage(rows);
        // The lower strip is filled from the local player's own row among the allies. If there is
        // none, the strip keeps what it last showed.
        if (rows.Find(row => row.IsAlly && row.IsSelf) is { } self)
        {
            StatsView.Refresh(self.Stats);
            CarView.Refresh(self.CarId);
            SymbolView.Refresh(self.Symbol, self.Team, true, true);
            var avatar = ContentManager.Instance.Map.PlayerAvatarStorage.GetVoByKey(self.Avatar);
            // An avatar missing from the content is requested as -1.
            SharedResourceHelper.Instance.SetSharedSprite(avatar?.avatarPicture ?? -1, AvatarImage);
        }
    }
}
