using Skidova.Game.FightNet;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>Any member of a room may write any property and raise any event, so none may be trusted.</summary>
[Collection(Lane.Matches)]
public sealed class DamagedRoomTests
{
    private const string Refusal = "Message fallbacked to default subcontroller";

    // Wrong types, and arrays of every length that a record has, cut short or full of what is not a number.
    private static readonly object?[] Junk =
    [
        null, true, (byte)200, (short)-7, -9, double.NaN,
        .. Enumerable.Range(0, 18).Append(64).Select(length => Enumerable.Repeat((byte)0xFF, length).ToArray()),
    ];

    [Fact]
    public void ADeathmatchPlaysOnThroughJunk() => Scenario.Run(static () => PlayThroughJunk(mapId: 0));

    [Fact]
    public void ACoinsMatchPlaysOnThroughJunk() => Scenario.Run(static () => PlayThroughJunk(mapId: 1));

    [Fact]
    public void DamagedRecordsNeitherBarTheWayInNorMakeAPlayer() => Scenario.Run(static () =>
    {
        RoomPlayer vandal = null!;
        using var battle = new TestBattle(room =>
        {
            room.Logs.AllowError(Refusal);
            vandal = room.EnterOther(5);
            foreach (var key in (string[])["#ms", "#ps5", "#po5", "#pa5", "#pq5", "#pv", "#pi5"])
            {
                MatchRoomTest.Write(vandal, key, new byte[] { 1, 2, 3 });
            }

            var witness = room.EnterOther(9);
            room.WaitUntil(() => witness.Room.CustomProperties.GetValueOrDefault("#pi5") is byte[] { Length: 3 });
        });
        battle.WaitUntil(() => battle.Players.GetPlayerByFightId(9) is not null);
        RoomCustomProperties.TryGetProp("#pi9", out var stored);
        var sound = (byte[])stored!;

        // Team, symbol, name length, car, grade id, the number of abilities, the last module; then each shortening.
        foreach (var offset in (int[])[1, 2, 3, 6, 13, 15, sound.Length - 2])
        {
            byte[] spoilt = [.. sound];
            spoilt[offset] = 200;
            RoomCustomProperties.SetProp("#pi5", spoilt);
        }

        for (var length = 0; length < sound.Length; length++)
        {
            RoomCustomProperties.SetProp("#pi5", sound[..length]);
        }

        Assert.Null(battle.Players.GetPlayerByFightId(5));

        // The last write to reach the service wins, and the two clients send on threads of their own.
        battle.WaitUntil(() => vandal.Room.CustomProperties["#pi5"] is byte[] seen && seen.Length == sound.Length - 1);
        MatchRoomTest.Write(vandal, "#pi5", sound);
        MatchRoomTest.Write(vandal, "#pa5", true);
        battle.WaitForCar(5);
    });

    private static void PlayThroughJunk(int mapId)
    {
        using var live = new LiveMatch(mapId);
        var (game, self, client) = (live.Game, live.Self, FightRooms.Client);
        var finishTime = live.Match.MatchTimelineController.FinishTime;
        game.Logs.AllowError(Refusal);
        string[] kinds = ["#pi", "#ps", "#po", "#pa", "#pq", "#pv", "#aa", "#ms", "#zu", "#ts", "#cs", "#cp", "#cl"];
        string[] suffixes = ["", $"{self.FightId}", "7", "x", "99999999999"];

        // A write comes back inside the call, so whatever its reader throws is thrown here.
        foreach (var key in kinds.SelectMany(kind => suffixes.Select(suffix => kind + suffix)))
        {
            foreach (var value in Junk.Where(value => !(key.StartsWith("#cp") && value is byte)))
            {
                client.SetProperty(key, value);
            }

            game.Host.Frame();
        }

        foreach (var code in Enum.GetValues<MatchNetEventCode>())
        {
            Array.ForEach(Junk, content => client.RaiseEvent((byte)code, content, NetworkEvents.ToAll));
        }

        // Events keep their order, so this one comes last.
        var heardAll = false;
        MatchRoomTest.Bus<CoinExceedEvent>().Subscribe(args => heardAll |= args.PlayerId == 123);
        client.RaiseEvent(NetworkEvents.AnnounceCoinExceedEventCode, new byte[] { 123 }, NetworkEvents.ToAll);
        game.WaitUntil(() => heardAll);
        game.Host.Advance(1);

        Assert.True(live.Match.Started && self.HasActor);
        Assert.Equal(finishTime, live.Match.MatchTimelineController.FinishTime);
        Assert.Equal(self.FightPlayerSystems.DamageModule.MaxHp, self.FightPlayerSystems.DamageModule.CurrentHp);
        Assert.All(World.Find<LevelSettings>()!.BuffZones, zone => Assert.True(zone.IsActive));
    }
}
