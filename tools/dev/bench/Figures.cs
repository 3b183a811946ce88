using System.Text.Json.Serialization;

namespace Skidova.Dev;

/// <summary>What "./dev bench" measures. The battle's figures cover it from its start signal to its finish.</summary>
internal sealed record Figures
{
    public double Fps { get; init; }

    /// <summary>The battle's camera path over the empty arena, with no other client running.</summary>
    public double MapOnlyFps { get; init; }

    [JsonPropertyName("frame_ms_p50")]
    public double FrameMsP50 { get; init; }

    [JsonPropertyName("frame_ms_p99")]
    public double FrameMsP99 { get; init; }

    /// <summary>The mean frame without its drawing. A median would hide the physics, which some frames skip.</summary>
    public double LogicMs { get; init; }

    /// <summary>The median, on the main thread.</summary>
    public long AllocBytesPerFrame { get; init; }

    /// <summary>The median.</summary>
    public int DrawCalls { get; init; }

    /// <summary>At the finish.</summary>
    public long RssMb { get; init; }

    /// <summary>The drawn client, the backend and the stand-ins of a default game, into a battle.</summary>
    public long TreePssMb { get; init; }

    public double StartToLobbyS { get; init; }

    /// <summary>The payload of the room's UDP packets.</summary>
    public long DownBytesPerS { get; init; }

    public Budget[] Budgets() =>
    [
        new("map_only_fps / fps", MapOnlyFps / Fps, 1 / 0.6),
        new("frame_ms_p99 / p50", FrameMsP99 / FrameMsP50, 2),
        new("logic_ms", LogicMs, 1.5),
        new("alloc_bytes_per_frame", AllocBytesPerFrame, 1024),
        new("draw_calls", DrawCalls, 200),
        new("rss_mb", RssMb, 350),
        new("tree_pss_mb", TreePssMb, 450),
        new("start_to_lobby_s", StartToLobbyS, 3),
        new("down_bytes_per_s", DownBytesPerS, 8000),
    ];
}

/// <summary>A figure and the most that it should be.</summary>
internal sealed record Budget(string Name, double Value, double Limit)
{
    public string Describe() =>
        FormattableString.Invariant($"{Name,-22}{Value,8:0.##} of {Limit,-6:0.##}{(Value > Limit ? "over" : "ok")}");
}
