namespace Skidova.Content;

/// <summary>The rules that every mode has: timing in seconds, player counts, rewards and respawn points.</summary>
public abstract class GameModeDataBase : BaseDataWithParameters<int>
{
    public string gameModeNameKey { get; set; } = "";
    public int waitPlayersTime { get; set; }
    public int countdownTime { get; set; }
    public int matchTime { get; set; }
    public int minPlayers { get; set; }
    public int maxPlayers { get; set; }
    public GameModeRewardData rewards { get; set; } = null!;
    public List<InteractiveRespawnTarget> interactiveRespawnTargets { get; set; } = [];
    public List<StaticRespawnTarget> staticRespawnTargets { get; set; } = [];

    public abstract GameModeType Type { get; }

    /// <summary>A viewpoint that the player turns, within limits in degrees, and launches from.</summary>
    [KeyOrder(
        "id", "teamId", "position", "rotation", "verticalAngleLimitUp", "verticalAngleLimitDown",
        "horizontalAngleLimitLeft", "horizontalAngleLimitRight")]
    [CommonSerializable]
    public sealed class InteractiveRespawnTarget
    {
        public int id { get; set; }
        public int teamId { get; set; }
        public Vector3 position { get; set; }
        public Vector3 rotation { get; set; }
        public float verticalAngleLimitUp { get; set; }
        public float verticalAngleLimitDown { get; set; }
        public float horizontalAngleLimitLeft { get; set; }
        public float horizontalAngleLimitRight { get; set; }
    }

    /// <summary>A fixed starting place; its rotation is in Euler degrees.</summary>
    [KeyOrder("id", "teamId", "position", "rotation")]
    [CommonSerializable]
    public sealed class StaticRespawnTarget
    {
        public int id { get; set; }
        public int teamId { get; set; }
        public Vector3 position { get; set; }
        public Vector3 rotation { get; set; }
    }
}
