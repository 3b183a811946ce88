/*
 * Gathers the kill card's data from the match model, the content storages and the attacker's
 * damage module. Refresh selects the attacker, and the properties then read from him on access, so
 * hull and armour are those of the moment they are read. If the player is gone, they fall back to
 * neutral values rather than fail.
 */
namespace Skidova.Game.BattleUi;

/// <summary>What the kill card says about the player who destroyed the local car.</summary>
public sealed class KillCamWidgetModel(MatchStateModel matchModel, GameModeType gameModeType)
{
    /// <summary>
    /// Null until Refresh finds an attacker with such a module.
    /// </summary>
    private DynamicDamageModule? damageModule;

    /// <summary>The attacker's car, class and abilities.</summary>
    public InfoBattleHUDModel Attacker { get; private set; } = new(0, matchModel);

    public FightPlayer? FightPlayer => Attacker.FightPlayer;

    public FightPlayer? LocalPlayer => Attacker.LocalPlayer;

    public bool IsCoinsMode => gameModeType == GameModeType.Coins;

    public static string AttackerStatic => "kill_cam_attacker_static".Localize();

    public string AttackerName => FightPlayer?.Name ?? "";

    public int AttackerCarClassPicture => Attacker.CarClassPicture;

    public string AttackerCarName => Attacker.CarName;

    public List<InfoBattleHUDModel.CarAbilityModel> AttackerAbilities => Attacker.CarAbilities;

    /// <summary>
    /// With no player or car there is -1, which is no car to look up, so callers check FightPlayer
    /// first.
    /// </summary>
    public int AttackerCarId => FightPlayer?.Car?.CarId ?? -1;

    public int AttackerAvatar =>
        ContentManager.Instance.Map.PlayerAvatarStorage.GetVoByKey(FightPlayer?.AvatarId ?? -1)?.avatarPicture ?? -1;

    public float AttackerHp => damageModule?.CurrentHp ?? 0;

    public float AttackerAp => damageModule?.CurrentArmor ?? 0;

    /// <summary>
    /// Serves as a divisor for the bars; without a module it is 1, so that they come out as 0 / 1 =
    /// 0.
    /// </summary>
    public float MaxHpAp => damageModule is null ? 1 : damageModule.MaxHp + damageModule.MaxArmor;

    /// <summary>
    /// The null arm has to be first, as the other two read from the player.
    /// </summary>
    public int AttackerSpecialScore => FightPlayer switch
    {
        null => 0,
        _ when IsCoinsMode => matchModel.GetSubModel<CoinsModel>().GetCoinsOnPlayer(FightPlayer.FightId),
        _ => FightPlayer.Stat.Assists,
    };

    public void Refresh(int attackerId)
    {
        Attacker = new InfoBattleHUDModel(attackerId, matchModel);
        // Reads FightPlayer through the Attacker just replaced, so these two steps cannot be
        // swapped without picking up the previous attacker's module.
        damageModule = FightPlayer?.FightPlayerSystems?.DynamicModuleProcessor.GetModuleByType<DynamicDamageModule>();
    }
}
