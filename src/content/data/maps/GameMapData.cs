namespace Skidova.Content;

/// <summary>What players queue for: a level played by one mode's rules.</summary>
[KeyOrder("id", "levelId", "gameModeId", "gameModeType")]
public sealed class GameMapData : BaseDataWithParameters<int>
{
    public int levelId { get; set; }

    /// <summary>An id in the config of <see cref="gameModeType"/>.</summary>
    public int gameModeId { get; set; }

    public GameModeType gameModeType { get; set; }

    public LevelData? LevelData { get; internal set; }
    public GameModeDataBase? GameModeData { get; internal set; }
}
