namespace Skidova.Game.Modes;

/// <summary>Marks the enemy cars that somebody of the local team can see.</summary>
public sealed class EnemyPlayersMinimapItems(
    MatchStateModel matchModel,
    GameModeDataBase gameMode,
    WorldToMiniMapPositionConverter positionConverter,
    IMiniMapItemIconProvider itemIconProvider)
    : TeamCarsMinimapItems(matchModel, gameMode, positionConverter, itemIconProvider, DefaultTeamSize)
{
    private readonly PlayerEyeModel playerEyeModel = matchModel.GetSubModel<PlayerEyeModel>();
    private List<FightPlayer>? allies;
    private bool inited;

    public override void Init()
    {
        allies = Teams.GetAllies();
        inited = true;
    }

    public override void Deinit()
    {
        allies = null;
        inited = false;
    }

    // The roster refills its one list of enemies whenever anybody asks, so it is asked afresh each frame.
    public override void Update()
    {
        if (inited)
        {
            MarkCars(Teams.GetEnemies());
        }
    }

    protected override bool IsShown(FightPlayer player) => IsInTeamRange(player);

    protected override MiniMapItemModel CreateItem(FightPlayer player) => new()
    {
        SettingId = "enemy_size",
        Colorable = true,
        Symbolable = true,
        IsSquare = player.Team == 0,
    };

    private bool IsInTeamRange(FightPlayer enemy)
    {
        foreach (var ally in allies!)
        {
            if (playerEyeModel.CanSee(ally.FightId, enemy.FightId))
            {
                return true;
            }
        }

        return false;
    }
}
