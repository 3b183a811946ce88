using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skidova.Backend;

/// <summary>The numbers that only the backend needs, from <c>backend.json</c> in the data folder.</summary>
internal sealed record BackendData(
    AccountRecipe StarterKit,
    int StarterAvatarId,
    string NamePrefix,
    int ScrapChestId,
    Dictionary<int, int> DecisionByLevel,
    FightLimits FightLimits,
    QueueTimes Queue,
    AccountRecipe[] StandIns)
{
    private const string FileName = "backend.json";

    private static readonly JsonSerializerOptions Format =
        new(JsonSerializerDefaults.Web) { RespectRequiredConstructorParameters = true };

    /// <summary>A flavour's own file replaces whole members of the common one.</summary>
    public static BackendData Read(string contentRoot, string? flavour)
    {
        var members = ReadMembers(Path.Combine(contentRoot, FileName));
        var overrides = Path.Combine(contentRoot, "flavours", flavour ?? "", FileName);
        foreach (var (name, value) in File.Exists(overrides) ? ReadMembers(overrides) : [])
        {
            members[name] = value?.DeepClone();
        }

        return members.Deserialize<BackendData>(Format)!;
    }

    private static JsonObject ReadMembers(string file) =>
        JsonSerializer.Deserialize<JsonObject>(File.ReadAllText(file)) ?? [];
}

/// <summary>The most that one battle can add to a player's statistics.</summary>
/// <param name="MetresPerSecond">The fastest that a car moves: a launch flies at up to 150 m/s, and on the ground
/// the fastest car with every speed buff at once reaches about 104.</param>
internal sealed record FightLimits(int Kills, int Distance, int AbilityUses, double MetresPerSecond);

/// <summary>The matchmaker's patience.</summary>
/// <param name="GatherSeconds">How long a person waits for others before his room starts undermanned.</param>
/// <param name="StandInWaitSeconds">How long he waits for stand-ins that are on their way to the queue.</param>
/// <param name="AwaySeconds">How long a place in the queue outlasts its player's link.</param>
/// <param name="SeatGraceSeconds">How long a seat outlasts its match, or its player's absence.</param>
internal sealed record QueueTimes(
    double GatherSeconds, double StandInWaitSeconds, double AwaySeconds, double SeatGraceSeconds);
