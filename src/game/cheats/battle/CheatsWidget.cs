/*
 * Lets a developer act on their own player through a panel that ActivateButton opens and closes.
 * Init stores the match's controllers and needs a local player whose systems exist; DeInit closes
 * the panel and hides the button. SetActive attaches the handlers while the panel is open and
 * detaches them when it closes. Heal and self-destruct go through the player's remote controller
 * with a hit made by OwnHit, refilling goes to the abilities system and immunity to the damage
 * module.
 */
namespace Skidova.Game.Cheats;

/// <summary>The HUD's quick cheats: heal, recharge, self-destruct and invulnerability.</summary>
public sealed class CheatsWidget : Component
{
    /// <summary>
    /// Negative, so that as damage it gives points back.
    /// </summary>
    private const short Healing = -1000;

    private FightPlayersController playersController = null!;
    private MatchTimelineController matchTimelineController = null!;
    private AbilitiesActivationSystem abilitiesActivationSystem = null!;
    private bool isActive;

    public required Button ActivateButton { get; init; }

    public required Group AssociatedGroup { get; init; }

    public required Button HpButton { get; init; }

    public required Button CooldownButton { get; init; }

    public required Button DeathButton { get; init; }

    public required Toggle BlockDamageToggle { get; init; }

    private FightPlayer Self => playersController.LocalPlayer!;

    private FightPlayerSystems Systems => Self.FightPlayerSystems!;

    /// <summary>
    /// Holds back the three buttons until the timeline has reached Started.
    /// </summary>
    private bool IsStarted => matchTimelineController.TimelinePassThisState(MatchTimelineState.Started);

    public void Init(FightPlayersController playersController, MatchTimelineController matchTimelineController)
    {
        (this.playersController, this.matchTimelineController) = (playersController, matchTimelineController);
        abilitiesActivationSystem = Systems.AbilitiesActivationSystem;
        ActivateButton.Clicked += SwitchActive;
        SetActive(false);
        ActivateButton.Object.SetActive(true);
    }

    public void DeInit()
    {
        SetActive(false);
        ActivateButton.Clicked -= SwitchActive;
        ActivateButton.Object.SetActive(false);
    }

    public void SwitchActive() => SetActive(!this.isActive);

    public void SetActive(bool isActive)
    {
        this.isActive = isActive;
        UIManager.ToggleGroup(AssociatedGroup, isActive);
        // Detaching comes first whatever the new state, so two calls with true in a row leave one
        // handler on each control, and a click heals once.
        HpButton.Clicked -= Heal;
        CooldownButton.Clicked -= RefillAbilities;
        DeathButton.Clicked -= SelfDestruct;
        BlockDamageToggle.ValueChanged -= SetImmune;
        if (isActive)
        {
            HpButton.Clicked += Heal;
            CooldownButton.Clicked += RefillAbilities;
            DeathButton.Clicked += SelfDestruct;
            BlockDamageToggle.ValueChanged += SetImmune;
        }
    }

    private void Heal()
    {
        // Checked at the click, since the panel can be open before the start or while the player
        // has no actor.
        if (IsStarted && Self.HasActor)
        {
            Systems.PlayerRemoteController.RemoteDamage(OwnHit(Healing));
        }
    }

    private void RefillAbilities()
    {
        if (IsStarted)
        {
            abilitiesActivationSystem.RefillAbilities();
        }
    }

    private void SelfDestruct()
    {
        if (IsStarted && Self.HasActor)
        {
            Systems.PlayerRemoteController.Destruct(OwnHit(0));
        }
    }

    /// <summary>
    /// If the lookup gives null, the toggle has no effect on the player.
    /// </summary>
    private void SetImmune(bool isImmune) =>
        Systems.DynamicModuleProcessor.GetModuleByType<DynamicDamageModule>()?.SetImmune(isImmune);

    /// <summary>
    /// Names the local player as both target and causer. The same amount goes to health and armour:
    /// -1000 each for Heal, 0 each for SelfDestruct, where the call to Destruct matters and not the
    /// amount.
    /// </summary>
    private DamageInfoNet OwnHit(short damage) =>
        new() { TargetId = Self.FightId, CauserId = Self.FightId, HealthDamage = damage, ArmorDamage = damage };
}
