using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Services;

namespace Skidova.Game.Tests;

/// <summary>Analytics events on their way to the backend.</summary>
[Collection(Lane.StartUp)]
public sealed class AnalyticsTests
{
    private const string CommonKeys = "client_version device_id event_name event_timestamp event_uuid platform "
        + "session_id user_id user_type user_level is_premium user_is_spender";

    [Fact]
    public void EventsReachTheBackendWithTheirKeysInOrder() => Scenario.Run(static () =>
    {
        using var backend = new TestBackend();
        using var test = new ClientTest();
        var analytics = StartAnalytics(backend.EntryPointUrl);
        analytics.InitWithCustomerId("c0ffee");
        var fight = new FightResultAnalytics
        {
            playerAnalyticData = { distanceMoved = 0.125f, xCoordinate = 0.375f, yCoordinate = float.NaN },
            matchAnalyticData = { zeroTeamCount = 3, firstTeamCount = 2, allyTeamScore = 12, enemyTeamScore = 7 },
        };
        fight.playerAnalyticData.IncreaseSkillUseCount(-5);

        Task.Run(() => analytics.SendPageViewedEvent("MainWindow", "BankWindow", null));
        analytics.CreateNewBattleSession();
        analytics.CacheBattleSearchStartedSource("MainWindow");
        analytics.SendBattleSearchStartedEvent();
        analytics.SendTutorialStepEvent("Garage", 0, KVTTutorialStepEvent.TutorialType.MetaSoftTutorial);
        analytics.SendBattleEndedEvent(null, fight, null);
        analytics.SendDiscipleFusedEvent(KVTDiscipleFusedEvent.DiscipleUpgrageType.Evolve, 5, 0, 1, 2, 3, 4,
            ContentManager.Instance.Map.DisciplesStorage.Objects.Keys.First(), []);

        var file = Path.Combine(backend.DataFolder, "analytics.jsonl");

        // An event whose answer is slow is sent again.
        string[] Records() => File.Exists(file) ? [.. File.ReadAllText(file).Split('\n')[..^1].Distinct()] : [];
        test.WaitUntil(() => Records().Length == 5);
        var events = Records()
            .Select(line => JsonElement.Parse(line))
            .ToDictionary(record => $"{record.GetProperty("event_name")}");
        var page = events["page_viewed"];
        Assert.Equal($"{CommonKeys} target_page_id source_page_id page_context", KeysOf(page));
        Assert.Equal("\"c0ffee\" \"BankWindow\" \"\"", ValuesOf(page, "user_id target_page_id page_context"));
        Assert.Equal("\"1\" \"MetaSoftTutorial\"", ValuesOf(events["tutorial_step"], "tutorial_step_number tutorial_type"));

        // One process is one session, and a battle search begins a battle session.
        var search = events["battle_search_started_client"];
        Assert.Single(events.Values.Select(record => ValuesOf(record, "session_id")).Distinct());
        Assert.Equal(5, events.Values.Select(record => ValuesOf(record, "event_uuid")).Distinct().Count());
        Assert.Equal("\"MainWindow\"", ValuesOf(search, "from"));
        var battleSession = ValuesOf(search, "battle_session_id");
        Assert.Matches("^\"[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}\"$", battleSession);
        var ended = events["battle_ended_client"];
        Assert.Equal(battleSession, ValuesOf(ended, "battle_session_id"));
        Assert.StartsWith($"{CommonKeys} battle_session_id match_uuid user_team", KeysOf(ended));
        Assert.Equal(
            "\"leave\" \"2vs3\" \"00012:00007\" \"Undefined:01\" \"Skill 2 was not used\"",
            ValuesOf(ended, "end_type players_in_match team_score skill_used_1 skill_used_2"));
        Assert.Equal("0.12 0.38 0 []", ValuesOf(ended, "distance_moved x_coordinate y_coordinate discipleInfo"));
        Assert.Equal("\"Evolve\"", ValuesOf(events["disciple_fuse"], "type"));
        Assert.Equal(
            "grade tier id disciple_grade_before disciple_tier_before disciple_car_id",
            KeysOf(events["disciple_fuse"].GetProperty("disciple_up")));
    });

    [Fact]
    public void AnUnreachableAddressCostsOnlyALogLine() => Scenario.Run(static () =>
    {
        using var deafPort = new Socket(SocketType.Stream, ProtocolType.Tcp);
        deafPort.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var test = new ClientTest();

        StartAnalytics($"http://127.0.0.1:{((IPEndPoint)deafPort.LocalEndPoint!).Port}").SendRateUsPresentedEvent();

        test.WaitUntil(() => test.Logs.Contains("Error while sending data"));
        test.Logs.AssertError("bad internet connection");
    });

    [Fact]
    public void OnlyNetworkErrorsAreRetriedAndOnlyThreeTimes() => Scenario.Run(static () =>
    {
        // The first event is answered 500, the second never: its connections are dropped.
        using var intake = new ScriptedIntake(record => record.Contains("rate_us_presented") ? 500 : null);
        using var test = new ClientTest();
        var analytics = StartAnalytics(intake.Address);

        analytics.SendRateUsPresentedEvent();
        analytics.SendRateUsInteractedEvent(KVTRateUsInteractedEvent.RateUsInteractionType.Skip);
        test.WaitUntil(() => test.Logs.Contains("Error while sending data"));

        Assert.Equal((1, 4), (intake.Attempts("rate_us_presented"), intake.Attempts("rate_us_interacted")));
        test.Logs.AssertError("bad internet connection");
        Assert.Single(test.Logs.Lines, line => line.Contains("Error while sending data"));
    });

    private static KVTSystem StartAnalytics(string backend)
    {
        new ContentFolder(ContentFolder.ShippedRoot, "test").Load();
        ServiceSettings.Backend = new Uri(backend);
        return MetaModelSubsystems.Start([], new GameplayModel()).GetSubsystem<KVTSystem>();
    }

    private static string KeysOf(JsonElement record) => string.Join(' ', record.EnumerateObject().Select(p => p.Name));

    private static string ValuesOf(JsonElement record, string keys) =>
        string.Join(' ', keys.Split(' ').Select(key => record.GetProperty(key).GetRawText()));

    /// <summary>An intake that answers each record with the status its rule gives, or drops the connection.</summary>
    private sealed class ScriptedIntake : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly List<string> records = [];

        public ScriptedIntake(Func<string, int?> answer)
        {
            listener.Start();
            Task.Run(async () =>
            {
                while (await AcceptAsync() is { } client)
                {
                    using var _ = client;
                    var request = await ReadAsync(client.GetStream());
                    lock (records)
                    {
                        records.Add(request);
                    }

                    if (answer(request) is { } status)
                    {
                        var reply = $"HTTP/1.1 {status} Refused\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
                        await client.GetStream().WriteAsync(System.Text.Encoding.ASCII.GetBytes(reply));
                    }
                }
            });
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

        public int Attempts(string eventName)
        {
            lock (records)
            {
                return records.Count(record => record.Contains($"\"{eventName}\""));
            }
        }

        public void Dispose() => listener.Stop();

        private async Task<TcpClient?> AcceptAsync()
        {
            try
            {
                return await listener.AcceptTcpClientAsync();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                return null;
            }
        }

        // The record is sent in chunks, the last of which is empty.
        private static async Task<string> ReadAsync(NetworkStream stream)
        {
            var (buffer, text) = (new byte[4096], "");
            while (!text.EndsWith("\r\n0\r\n\r\n") && await stream.ReadAsync(buffer) is > 0 and var count)
            {
                text += System.Text.Encoding.UTF8.GetString(buffer, 0, count);
            }

            return text;
        }
    }
}
