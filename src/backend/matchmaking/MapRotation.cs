namespace Skidova.Backend;

/// <summary>Takes turns among the playable maps, changing both the mode and the arena whenever it can.</summary>
internal sealed class MapRotation
{
    // The map that has waited longest comes first.
    private readonly List<GameMapData> maps;

    public MapRotation(ContentMap content, BackendOptions options)
    {
        maps =
        [
            .. content.GameMapsStorage.Objects.Values.Where(map =>
                IsPlayable(map)
                && map.gameModeType == (options.Mode ?? map.gameModeType)
                && map.levelId == (options.Arena ?? map.levelId)),
        ];
        if (maps.Count == 0)
        {
            throw new BackendException("The content has no playable map of that mode and arena.");
        }
    }

    public GameMapData Next => maps[0];

    /// <summary>The client refuses to set up the bomb mode.</summary>
    public static bool IsPlayable(GameMapData map) =>
        map is { GameModeData: not null, gameModeType: not GameModeType.Bomb };

    public void Advance()
    {
        var played = Next;
        maps.RemoveAt(0);

        // Only the longer-waiting half may come next, so that every map gets its turn.
        var next = maps.Take(maps.Count / 2 + 1).MaxBy(map =>
            (map.gameModeType != played.gameModeType ? 2 : 0) + (map.levelId != played.levelId ? 1 : 0));
        if (next is not null)
        {
            maps.Remove(next);
            maps.Insert(0, next);
        }

        maps.Add(played);
    }
}
