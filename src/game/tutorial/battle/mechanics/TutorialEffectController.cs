/*
 * Turns game events into calls on the TutorialEffectPlayer. The constructor subscribes to both
 * buttons, the fire controller and the portal controller, and switches the wheel dust on; DeInit
 * undoes all of it. The two buttons step through separate weapon choices, one for the car's own
 * shots and one for the hits it takes. Training targets report their shots through
 * PlayDamageEffect, which also raises Damaged so that the HUD can point at the shooter.
 */
namespace Skidova.Game.Tutorial;

/// <summary>The weapons whose effects the proving ground can show.</summary>
public enum TutorialWeaponType
{
    Gatling,
    Shotgun,
    Sniper,
}

/// <summary>Plays the tutorial car's shots, hits, portal jumps and wheel dust.</summary>
public sealed class TutorialEffectController
{
    private const int PortalJumpEffectId = 33;
    private const int DirtyMarksEffectId = 22;

    // In the order of the weapon types.
    private static readonly (int Damage, int Attack)[] WeaponEffectIds = [(0, 1), (2, 3), (4, 5)];

    private readonly TutorialFireController fireController;
    private readonly TutorialPortalController portalController;
    private readonly TutorialEffectPlayer effectPlayer;
    private readonly Button changeWeaponButton;
    private readonly Button changeDamageButton;
    /// <summary>
    /// Kept apart from damageType, so changing the car's weapon leaves the incoming hits as they
    /// are. Both start at Gatling, the enum's zero value.
    /// </summary>
    private TutorialWeaponType weaponType;
    private TutorialWeaponType damageType;

    public TutorialEffectController(
        TutorialFireController fireController,
        TutorialPortalController portalController,
        TutorialEffectPlayer effectPlayer,
        Button changeWeaponButton,
        Button changeDamageButton)
    {
        (this.fireController, this.portalController) = (fireController, portalController);
        (this.changeWeaponButton, this.changeDamageButton) = (changeWeaponButton, changeDamageButton);
        this.effectPlayer = effectPlayer;
        changeWeaponButton.Clicked += ChangeWeaponType;
        changeDamageButton.Clicked += ChangeDamageType;
        fireController.ShotMade += OnShotMade;
        portalController.BeforePortalJump += OnPortalJump;
        portalController.AfterPortalJump += OnPortalJump;
        // Goes through effectPlayer, so it has to come after that field is assigned.
        PlayerEffect(DirtyMarksEffectId, status: true);
    }

    /// <summary>Carries what has fired at the car, if anything did.</summary>
    public event Action<Transform?>? Damaged;

    /// <summary>
    /// The enum's value is the index into the table: Sniper is 2, which gives damage effect 4 and
    /// attack effect 5. A new weapon type needs a new row in the same position.
    /// </summary>
    public static int GetDamageEffect(TutorialWeaponType type) => WeaponEffectIds[(int)type].Damage;

    public static int GetAttackEffect(TutorialWeaponType type) => WeaponEffectIds[(int)type].Attack;

    public void PlayerEffect(int effectId) => effectPlayer.PlayEffect(effectId);

    public void PlayerEffect(int effectId, bool status) => effectPlayer.PlayEffect(effectId, status);

    /// <summary>
    /// Without a damager the effect is invoked with status false, but Damaged is still raised, so
    /// its listeners must accept null.
    /// </summary>
    public void PlayDamageEffect(Transform? damager)
    {
        PlayerEffect(GetDamageEffect(damageType), status: damager is not null);
        Damaged?.Invoke(damager);
    }

    public void ChangeWeaponType() => weaponType = Next(weaponType);

    public void ChangeDamageType() => damageType = Next(damageType);

    public void DeInit()
    {
        changeWeaponButton.Clicked -= ChangeWeaponType;
        changeDamageButton.Clicked -= ChangeDamageType;
        fireController.ShotMade -= OnShotMade;
        portalController.BeforePortalJump -= OnPortalJump;
        portalController.AfterPortalJump -= OnPortalJump;
        PlayerEffect(DirtyMarksEffectId, status: false);
    }

    /// <summary>
    /// Wraps at the table's length: Sniper is 2, and (2 + 1) % 3 leads back to Gatling.
    /// </summary>
    private static TutorialWeaponType Next(TutorialWeaponType type) =>
        (TutorialWeaponType)(((int)type + 1) % WeaponEffectIds.Length);

    private void OnShotMade() => effectPlayer.PlayEffect(GetAttackEffect(weaponType), impacter: 0, target: 0);

    /// <summary>
    /// Subscribed to both portal events, so one jump plays the effect twice: at the entry and, once
    /// the car has been moved, at the exit.
    /// </summary>
    private void OnPortalJump(Vector3 position) => effectPlayer.PlayEffect(PortalJumpEffectId, position);
}
