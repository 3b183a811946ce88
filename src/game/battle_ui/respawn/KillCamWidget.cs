/*
 * Two inputs drive this screen separately. The respawn state starts and hides the countdown, while
 * the event for the local car's destruction brings the killer's id and fills the card through
 * KillCamWidgetModel. Init has to run before either, and DeInit drops both subscriptions. Pause
 * and UnPause are the same pair, with UnPause reusing the controller, match model and mode that
 * the fields still hold.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The screen after a death: a card about the killer, and the countdown to the next life.</summary>
public sealed class KillCamWidget : Component
{
    /// <summary>
    /// The killer id that stands for a death without a killer; FillCard returns on it before
    /// touching the card.
    /// </summary>
    private const int NoKiller = 0;

    private readonly HudCountdown countdown = new();
    private readonly BusSubscriptions bus = new();
    private InteractiveRespawnController respawn = null!;
    private KillCamWidgetModel model = null!;
    private MatchStateModel matchModel = null!;
    private GameModeType gameModeType;
    private bool isInited;

    public event Action? VisibilityRequested;

    public required Label ActiveText { get; init; }

    public required SceneObject Card { get; init; }

    public required FightPlayerVisualSymbol FightPlayerVisualSymbol { get; init; }

    public required Label AttackerNameText { get; init; }

    public required Label AttackerSpecialScore { get; init; }

    public required Label AttackerCarNameText { get; init; }

    public required Image AttackerAvatarImage { get; init; }

    public required Image AttackerCrystalImage { get; init; }

    public required Label AttackerAssistsCaption { get; init; }

    public required Image AttackerCarClassImage { get; init; }

    public required Image AttackerCarImage { get; init; }

    public required Image AttackerHpIndicator { get; init; }

    public required Image AttackerApIndicator { get; init; }

    public required IReadOnlyList<KillCamAbilityInfo> AttackerAbilityWidgets { get; init; }

    /// <summary>
    /// Does nothing if already initialised, so a repeated call cannot subscribe twice and handle
    /// each event two times.
    /// </summary>
    public void Init(InteractiveRespawnController respawnController, MatchStateModel matchModel, GameModeType mode)
    {
        if (isInited)
        {
            return;
        }

        (respawn, this.matchModel, gameModeType) = (respawnController, matchModel, mode);
        respawn.RespawnStateChanged += OnRespawnStateChanged;
        model = new KillCamWidgetModel(matchModel, mode);
        bus.On<SelfPlayerActorDestroyedEvent, int>(FillCard);
        // Detaches the label until the SelfCam state comes; the card is not touched.
        Hide();
        isInited = true;
    }

    /// <summary>
    /// Keeps the references on purpose of UnPause, which passes them back to Init.
    /// </summary>
    public void DeInit()
    {
        if (isInited)
        {
            respawn.RespawnStateChanged -= OnRespawnStateChanged;
            bus.Clear();
            isInited = false;
        }
    }

    public void Pause() => DeInit();

    /// <summary>
    /// Needs an earlier Init, since before that the fields hold no controller to subscribe to.
    /// </summary>
    public void UnPause() => Init(respawn, matchModel, gameModeType);

    /// <summary>
    /// The time covers the SelfCam and KillCam phases together, 2 s and 3 s giving a count from 5,
    /// so the KillCam state needs no call of its own. If the countdown is still running, it
    /// continues instead of starting afresh.
    /// </summary>
    public void Show()
    {
        VisibilityRequested?.Invoke();
        countdown.Show(
            respawn.SelfCamTime + respawn.KillCamTime,
            clock => ActiveText.Text = "revive_screen_before_revival_text".Localize(clock));
    }

    /// <summary>
    /// Takes away the label writer only; the card and the last text stay as they are, and the time
    /// goes on.
    /// </summary>
    public void Hide() => countdown.Hide();

    /// <summary>Shows a killer's card, or none if he has left. A death without a killer keeps the last card.</summary>
    public void FillCard(int killerId)
    {
        if (killerId == NoKiller)
        {
            return;
        }

        // Must come before the reads below, since the model answers for the killer of its last
        // Refresh.
        model.Refresh(killerId);
        Card.SetActive(model.FightPlayer is not null);
        if (model.FightPlayer is null)
        {
            return;
        }

        var pictures = SharedResourceHelper.Instance;
        model.Attacker.ShowSymbol(FightPlayerVisualSymbol);
        AttackerNameText.Text = model.AttackerName;
        pictures.SetSharedSprite(model.AttackerAvatar, AttackerAvatarImage);
        // Both bars share one scale, hull and armour at full: with 300 hull and 100 armour left of
        // 800, the hull bar stands at 0.375 and the armour bar at 0.5, so the difference is the
        // armour.
        AttackerHpIndicator.FillAmount = model.AttackerHp / model.MaxHpAp;
        AttackerApIndicator.FillAmount = (model.AttackerHp + model.AttackerAp) / model.MaxHpAp;
        AttackerSpecialScore.SetNumber(model.AttackerSpecialScore);
        // The score is coins in the coins mode and assists in the others, so exactly one of the
        // coin picture and the caption is on.
        AttackerCrystalImage.Object.SetActive(model.IsCoinsMode);
        AttackerAssistsCaption.Object.SetActive(!model.IsCoinsMode);
        pictures.SetSharedSprite(model.AttackerCarClassPicture, AttackerCarClassImage);
        AttackerCarNameText.Text = model.AttackerCarName;
        pictures.SetSharedSprite(
            InfoBattleHUDModel.GetCarData(model.AttackerCarId).pictureSharedResourceId, AttackerCarImage);

        // The killer may have fewer abilities than the card has slots: with two abilities, slots 0
        // and 1 are filled and the rest switched off. Abilities beyond the last slot are left out.
        var abilities = model.AttackerAbilities;
        foreach (var (i, slot) in AttackerAbilityWidgets.Index())
        {
            slot.AbilityImage.Enabled = slot.AbilityName.Enabled = i < abilities.Count;
            if (i < abilities.Count)
            {
                pictures.SetSharedSprite(abilities[i].Picture, slot.AbilityImage);
                slot.AbilityName.Text = abilities[i].Name;
            }
        }
    }

    /// <summary>
    /// Keeps the time moving even while hidden, when there is no label to write to.
    /// </summary>
    protected override void OnFrame() => countdown.Update();

    /// <summary>
    /// Prepare hides this countdown as the respawn screen takes over with its own. A state not
    /// tested here, such as the killer's camera, leaves the running countdown on the label.
    /// </summary>
    private void OnRespawnStateChanged(RespawnState state)
    {
        if (state == RespawnState.SelfCam)
        {
            Show();
        }
        else if (state is RespawnState.None or RespawnState.Prepare)
        {
            Hide();
        }
    }

    /// <summary>The place of one of the killer's abilities on the card.</summary>
    public sealed record KillCamAbilityInfo(Image AbilityImage, Label AbilityName);
}
