/*
 * Draws a row of coin places and keeps it in step with the number of coins the local player
 * carries. Init creates the places, shows the current count and subscribes; after that the
 * controller's event leads through OnCoinsChanged to ShowCoins, and a gain also runs the take
 * effect. While paused, both event handlers do nothing, and Unpause reads the count again. Init
 * appends places and subscribes without clearing, so DeInit has to come between two calls of it.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The coins that the local player carries, out of as many as he can.</summary>
public sealed class CrystalDrawerWidget : Component
{
    private readonly List<CrystalView> crystals = [];
    private readonly PrimitiveTimer crystalTakeEffectTimer = new();
    private CoinsModel coinsModel = null!;
    private CoinsMatchStateController? coinsMatchStateController;
    private FightPlayer coinsPlayer = null!;
    private bool paused;

    public required UIEffectBase CrystalTakeEffect { get; init; }

    public required UIEffectBase CrystalLimitEffect { get; init; }

    public required Template<CrystalView> CrystalPrefab { get; init; }

    public required Transform CrytalAnchor { get; init; }

    public float CrystalTakeEffectDelay { get; init; } = 1;

    public void Init(CoinsModel model, CoinsMatchStateController state, FightPlayer localPlayer, int maxCoinsOnPlayer)
    {
        (coinsModel, coinsMatchStateController, coinsPlayer, paused) = (model, state, localPlayer, false);
        state.CoinsOnPlayerChanged += OnCoinsChanged;
        crystals.AddRange(Enumerable.Range(0, maxCoinsOnPlayer).Select(_ => CrystalPrefab.Instantiate(CrytalAnchor)));
        ShowCoins(model.GetCoinsOnPlayer(localPlayer.FightId));
        EventsManager.Instance.GetEvent<CoinExceedEvent>().Subscribe(OnCoinExceed);
    }

    public void DeInit()
    {
        coinsMatchStateController?.CoinsOnPlayerChanged -= OnCoinsChanged;
        coinsMatchStateController = null;
        crystals.ForEach(crystal => crystal.Object.Destroy());
        crystals.Clear();
        CrystalTakeEffect.DeInit();
        CrystalLimitEffect.DeInit();
        EventsManager.Instance.GetEvent<CoinExceedEvent>().Unsubscribe(OnCoinExceed);
    }

    public void Pause() => paused = true;

    public void Unpause()
    {
        // OnCoinsChanged dropped the changes made during the pause, so the count is read afresh
        // from the model. After DeInit the controller is null and the places are gone, so there is
        // nothing to redraw.
        if (paused && coinsMatchStateController is not null)
        {
            ShowCoins(coinsModel.GetCoinsOnPlayer(coinsPlayer.FightId));
        }

        paused = false;
    }

    protected override void OnFrame() => crystalTakeEffectTimer.Update();

    /// <summary>
    /// Lights the first places and darkens the rest: with 5 places and a count of 2, indexes 0 and
    /// 1 are shown. A count above the number of places lights them all, and zero darkens them all.
    /// </summary>
    private void ShowCoins(int count)
    {
        for (var i = 0; i < crystals.Count; i++)
        {
            if (i < count)
            {
                crystals[i].Show();
            }
            else
            {
                crystals[i].Hide();
            }
        }
    }

    private void OnCoinsChanged(int fightId, int before, int after)
    {
        if (paused || fightId != coinsPlayer.FightId)
        {
            return;
        }

        ShowCoins(after);
        // Only a gain plays the effect: 2 to 3 does, while 3 to 0 just redraws the row.
        if (before < after)
        {
            CrystalTakeEffect.Object.SetActive(true);
            crystalTakeEffectTimer.FireAfter(CrystalTakeEffectDelay, () => CrystalTakeEffect.Object.SetActive(false));
            CrystalTakeEffect.Init();
        }
    }

    private void OnCoinExceed(CoinExceedEvent.Args args)
    {
        if (!paused && args.PlayerId == coinsPlayer.FightId)
        {
            CrystalLimitEffect.Init();
        }
    }
}
