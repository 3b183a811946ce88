/*
 * Keeps one player's badge current from actor events on the bus and from coin changes. A new actor
 * only sets updateRequested, and the next OnFrame rebuilds the badge through Redraw; a lost car or
 * a changed coin count is shown at once. Init must come before Priority or FightId is read, since
 * both go to the player it stores, and DeInit must detach the handlers before the badge is
 * discarded.
 */
namespace Skidova.Game.BattleUi;

/// <summary>One player's badge in the HUD: his symbol with his health, a wreck mark and the coins he carries.</summary>
public sealed class InfoIndicator : UiComponent
{
    private readonly BusSubscriptions bus = new();
    private FightPlayer fightPlayer = null!;
    private bool isAlly;
    private CoinsMatchStateController? coinsMatchStateController;
    private CoinsModel? coinsModel;
    private bool updateRequested;

    public required FightPlayerHPSymbolView PlayerSymbol { get; init; }

    public required Label PlayerCoins { get; init; }

    public required SceneObject PlayerCoinsContainer { get; init; }

    public required Image PlayerDeadIcon { get; init; }

    public required Group Group { get; init; }

    public int Priority => fightPlayer.SymbolId + 1;

    public int FightId => fightPlayer.FightId;

    public void Init(
        FightPlayer fightPlayer,
        bool isAlly,
        CoinsMatchStateController? coinsMatchStateController,
        CoinsModel? coinsModel)
    {
        this.fightPlayer = fightPlayer;
        this.isAlly = isAlly;
        this.coinsMatchStateController = coinsMatchStateController;
        this.coinsModel = coinsModel;
        (Group.Alpha, Group.BlocksInput) = (1, true);
        PlayerDeadIcon.Color = TeamFigure.ColorOf(isAlly, isSelf: false);
        PlayerCoinsContainer.SetActive(coinsMatchStateController is not null);

        // The number and the coins come with the next frame; the wreck mark shows at once.
        updateRequested = true;
        if (!fightPlayer.HasActor)
        {
            ShowCarDestroyed();
        }

        // The event comes for other players too, hence the comparison. The |= keeps a request that
        // is already pending when the event concerns someone else.
        bus.On<PlayerActorCreatedEvent, FightPlayer>(player => updateRequested |= player.FightId == FightId);
        bus.On<PlayerActorDestroyedEvent, PlayerActorDestroyedEvent.Args>(OnCarDestroyed);
        coinsMatchStateController?.CoinsOnPlayerChanged += OnCoinsChanged;
    }

    public void DeInit()
    {
        PlayerSymbol.Deinit();
        bus.Clear();
        coinsMatchStateController?.CoinsOnPlayerChanged -= OnCoinsChanged;
    }

    /// <summary>
    /// Only makes the badge transparent and lets input through: it stays subscribed and goes on
    /// updating.
    /// </summary>
    public void HideIndicator() => (Group.Alpha, Group.BlocksInput) = (0, false);

    protected override void OnFrame()
    {
        if (updateRequested)
        {
            Redraw();
        }
    }

    private void Redraw()
    {
        updateRequested = false;
        // Binds the symbol anew, because ShowCarDestroyed has detached it from the lost car's
        // damage module.
        PlayerSymbol.Init(fightPlayer, isAlly);
        PlayerCoins.SetNumber(coinsModel?.GetCoinsOnPlayer(FightId) ?? 0);
        PlayerDeadIcon.Enabled = !fightPlayer.HasActor;
    }

    private void ShowCarDestroyed()
    {
        // Ends the health watch and empties the figure, which stays so until the player's next
        // actor requests a Redraw.
        PlayerSymbol.Deinit();
        PlayerDeadIcon.Enabled = true;
    }

    private void OnCarDestroyed(PlayerActorDestroyedEvent.Args car)
    {
        if (car.PlayerId == FightId)
        {
            ShowCarDestroyed();
        }
    }

    private void OnCoinsChanged(int fightId, int coinsBefore, int coinsNow)
    {
        if (fightId == FightId)
        {
            PlayerCoins.SetNumber(coinsNow);
        }
    }
}
