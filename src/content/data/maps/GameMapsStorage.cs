/*
 * Resolves each map's levelId and gameModeId into objects after loading, so the level storage and
 * the three mode storages have to be filled first.
 */
namespace Skidova.Content;

/// <summary>The maps, linked to their levels and rules.</summary>
public sealed class GameMapsStorage() : BaseDataStorageIntKeyed<GameMapData>("gameMaps")
{
    public override void PostInitialization()
    {
        base.PostInitialization();
        var content = ContentManager.Instance.Map;
        foreach (var map in Objects.Values)
        {
            map.LevelData = content.LevelsStorage.GetVoByKey(map.levelId);
            // A mode id has meaning only with its type, since the same number can exist in each
            // mode storage; a type without a case throws and ends the linking.
            map.GameModeData = map.gameModeType switch
            {
                GameModeType.Coins => content.CoinsGameModesStorage.GetVoByKey(map.gameModeId),
                GameModeType.Bomb => content.BombGameModesStorage.GetVoByKey(map.gameModeId),
                GameModeType.TeamDeathmatch => content.TeamDeathmatchGameModesStorage.GetVoByKey(map.gameModeId),
                var unknown => throw new ArgumentOutOfRangeException(null, $"Unknown game mode type: {unknown}"),
            };
        }
    }
}
