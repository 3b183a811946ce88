/*
 * Colours a picture green for an ally and red for an enemy, and blinks it after a hit that did
 * damage. OnDamaged only sets the timers' state; OnFrame counts them down and does the colouring.
 * Deinit must run before the next Init, which replaces the module that holds the handler.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A picture in the colour of the car's side that blinks while the car is being hit.</summary>
public sealed class UniversalComponent : CommonComponent
{
    private const float DamageDisplayModeTime = 0.4f;
    private const float DamageDisplayBlinkTime = 0.2f;

    private DynamicDamageModule? damageController;
    private Color sideColor;
    private float damageModeCurrentTime;
    private float damageBlinkCurrentTime;
    private bool isInBlink;

    public override IndicatorComponentType ComponentType => IndicatorComponentType.UniversalComponent;

    public required Image IndicatorPicture { get; init; }

    public override void Init(FightPlayer fightPlayer, MatchStateController matchStateController)
    {
        base.Init(fightPlayer, matchStateController);
        damageController = fightPlayer.FightPlayerSystems!.DamageModule;
        damageController.Damaged += OnDamaged;
        sideColor = matchStateController.Model.Players.IsAlly(fightPlayer) ? new Color(0, 1, 0) : new Color(1, 0, 0);
        IndicatorPicture.Color = sideColor;
    }

    public override void Deinit()
    {
        base.Deinit();
        damageController?.Damaged -= OnDamaged;
    }

    protected override void OnFrame()
    {
        // Once the blinking time is used up, the side's colour is put back, whichever colour the
        // last blink left.
        if (damageModeCurrentTime <= 0)
        {
            IndicatorPicture.Color = sideColor;
            return;
        }

        damageModeCurrentTime -= Time.Delta;
        damageBlinkCurrentTime -= Time.Delta;
        // Each 0.2 seconds the picture takes the colour that the flag asks for, and the flag then
        // flips for the next turn.
        if (damageBlinkCurrentTime < 0)
        {
            IndicatorPicture.Color = isInBlink ? Theme.Primary : sideColor;
            damageBlinkCurrentTime = DamageDisplayBlinkTime;
            isInBlink = !isInBlink;
        }
    }

    private void OnDamaged(DamageInfoLocal info)
    {
        // A hit that takes neither armour nor health does not blink.
        if (info.ArmorDamage > 0 || info.HealthDamage > 0)
        {
            isInBlink |= damageModeCurrentTime < 0;
            // Restarts the time instead of adding to it: hits at 0 and 0.3 seconds blink until
            // about 0.7.
            damageModeCurrentTime = DamageDisplayModeTime;
        }
    }
}
