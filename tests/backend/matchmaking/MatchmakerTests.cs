/*
 * Takes clients through the queue, a seat, the room and the payment for the result. Queue asks for
 * a place and TakeSeat returns the seat as an array of texts, whose positions the constants name.
 * RoomVisit then uses such a seat to enter the match's room, and a FightResultT built from the
 * seat claims the reward. Tests that need their own room size, mode or timings start a separate
 * backend, and the others use the shared one. Expected rewards and maps are mostly computed from
 * the shared content, so they follow its values.
 */
using System.Diagnostics;
using Game.Model;
using Skidova.Content;
using Skidova.Protocol.Link;
using Game.TransportStructures;

namespace Skidova.Backend.Tests;

/// <summary>How the backend seats people and stand-ins, and pays for their results.</summary>
public sealed class MatchmakerTests(SharedBackend shared) : IClassFixture<SharedBackend>
{
    private const int Room = 0;
    private const int Team = 1;
    /// <summary>
    /// Numbers the players of a room from 1. The FightId of a result is a different thing and takes
    /// the seat's MatchGuid.
    /// </summary>
    private const int FightId = 2;
    private const int Symbol = 3;
    private const int MatchGuid = 4;
    private const int Map = 6;

    private readonly ContentMap content = shared.Content;

    [Fact]
    public void PeopleWhoAskForOneRoomAreDealtIntoEvenTeams()
    {
        using var backend =
            new TestBackend(configure: options => options with { RoomSize = 4, Mode = GameModeType.Coins });
        var logins = Enumerable.Range(0, 4).Select(_ => backend.CreateAccount()).ToList();
        var clients = logins.ConvertAll(login => MetaClient.LogIn(backend, login));
        using var elsewhere = MetaClient.Play(backend);
        // This player asks for another room, so he must still be waiting when the four are seated.
        elsewhere.Queue("17");
        clients.ForEach(client => client.Queue());

        var seats = clients.ConvertAll(client => client.TakeSeat());

        // One distinct triple means that the four share the room, the match and the map.
        Assert.Single(seats.DistinctBy(seat => (seat[Room], seat[MatchGuid], seat[Map])));
        Assert.Equal(GameModeType.Coins, content.GameMapsStorage[int.Parse(seats[0][Map])].gameModeType);
        Assert.Equal(["1", "2", "3", "4"], seats.Select(seat => seat[FightId]).Order());
        // Joins team and symbol, so "10" is symbol 0 of team 1. Each pair occurring once means two
        // teams of two, with no symbol taken twice in a team.
        Assert.Equal(["00", "01", "10", "11"], seats.Select(seat => seat[Team] + seat[Symbol]).Order());
        // Cancelling answers "0" to a player who already has a seat and "1" to one who still
        // waits, who then returns to the garage.
        Assert.Equal("0", clients[1].AskMatchmaker(MetaCommand.CancelRoomRequest));
        Assert.Equal("1", elsewhere.AskMatchmaker(MetaCommand.CancelRoomRequest));
        elsewhere.ExpectState(ServerUserState.InGarage);

        using var returned = MetaClient.LogIn(backend, logins[0]);
        returned.Link.Send(LinkMessage.OfText(MetaCommand.UserState, MetaPeer.Users, ""));
        // A new link of the same account gets the identical seat, so a seat belongs to the account
        // and not to the link.
        Assert.Equal(seats[0], returned.TakeSeat());
        clients.ForEach(client => client.Dispose());
    }

    [Fact]
    public void StandInsAreSeatedOnlyBesideAPersonAndLeaveWithHim()
    {
        using var backend = new TestBackend(configure: options => options with { Opponents = 3 });
        var standIns = backend.Process.StandInLogins.Select(login => MetaClient.LogIn(backend, login)).ToList();
        using var person = MetaClient.Play(backend);
        Assert.Equal(3, standIns.Select(each => each.Model()).DistinctBy(model => model.SelectedCar).Count());
        standIns[0].Queue();
        standIns[1].Queue();
        person.Queue("512");
        standIns[2].Queue();

        var room = person.TakeSeat()[Room];
        Assert.All(standIns, standIn => Assert.Equal(room, standIn.TakeSeat()[Room]));
        person.Leave();

        Assert.All(standIns, standIn => standIn.ExpectState(ServerUserState.InGarage));
        standIns.ForEach(standIn => standIn.Dispose());
    }

    [Fact]
    public void ALonePlayerGetsEveryMapInTurnAndABannedOneGetsNone()
    {
        using var banned = MetaClient.Play(shared.Backend, new AccountRecipe { Banned = true });
        Assert.Equal("0", banned.AskMatchmaker(MetaCommand.RequestRoom, "0"));

        // A room of one is full with a single player, so each turn of the loop gets a seat without
        // company.
        using var backend = new TestBackend(configure: options => options with { RoomSize = 1 });
        using var client = MetaClient.Play(backend);
        // Maps of the Bomb mode are not expected to be dealt.
        var playable =
            content.GameMapsStorage.Objects.Values.Where(map => map.gameModeType != GameModeType.Bomb).ToList();
        var played = playable.ConvertAll(_ =>
        {
            client.Queue();
            var map = content.GameMapsStorage[int.Parse(client.TakeSeat()[Map])];
            client.Leave();
            return map;
        });

        // There are as many turns as playable maps, so sorting by index gives the same list only
        // if each came exactly once. A repeat would push out another map, and one outside the list
        // would sort first with index -1.
        Assert.Equal(playable, played.OrderBy(map => playable.IndexOf(map)));
        Assert.NotEqual(played[0].gameModeType, played[1].gameModeType);
    }

    [Fact]
    public void WhoeverStaysAwayLosesHisPlaceInTheQueueOrHisSeat()
    {
        // With waits and grace set to zero seconds, a player whose link is gone may lose his place
        // as soon as the matchmaker looks.
        using var impatient = new EditedContent(
            "backend.json",
            """{"queue": {"gatherSeconds": 0, "standInWaitSeconds": 0, "awaySeconds": 0, "seatGraceSeconds": 0}}""");
        using var backend = impatient.StartBackend(roomSize: 2);
        var (queued, seated) = (backend.CreateAccount(), backend.CreateAccount());
        using var partner = MetaClient.Play(backend);
        using (var waiting = MetaClient.LogIn(backend, queued))
        using (var playing = MetaClient.LogIn(backend, seated))
        {
            // Nobody else asks for this room and a match needs two, so this player stays in the
            // queue while the other two are seated together.
            waiting.Queue("17");
            partner.Queue();
            playing.Queue();
            playing.TakeSeat();
            Assert.NotEmpty(partner.TakeSeat()[Room]);
        }

        // Both links are closed by now. Each login is polled for up to 60 seconds, because the
        // matchmaker notices an absence in its own time.
        Assert.All([queued, seated], login => Assert.True(SpinWait.SpinUntil(() => IsInGarage(login), 60_000)));
        // The partner kept his link, so his room must outlast the seat that the other player lost.
        Assert.NotEmpty(partner.AskMatchmaker(MetaCommand.GetRoomId));

        bool IsInGarage(string login)
        {
            // Asking is being there, so each look leaves the matchmaker time to miss the player.
            Thread.Sleep(250);
            using var client = MetaClient.LogIn(backend, login);
            return client.Say(MetaCommand.UserState, MetaPeer.Users).Text.EndsWith(",1");
        }
    }

    [Fact]
    public void AResultIsCheckedAgainstTheSeatCappedMultipliedAndPaidOnce()
    {
        using var client = MetaClient.Play(shared.Backend, new() { Money = new() { [MoneyType.Fortune] = 2 } });
        // The second number of the request is the map's id, so the seat is on map 1, as the mode
        // below and the results expect.
        client.Queue("0,1");
        var seat = client.TakeSeat();
        var mode = content.GameMapsStorage[1].GameModeData!;
        using (var visit = new RoomVisit(shared.Backend, seat).Enter())
        {
            // The visit must last past the waiting and the countdown, since a finish before then
            // does not end the match.
            visit.WaitOut(mode.waitPlayersTime + mode.countdownTime);
            visit.Finish();
        }

        client.Leave();
        var multiplier = content.SettingsData.advertSettings.fortuneRewardModificator;

        // Each of these differs from the seat in one field. Being refused must not use up the
        // seat, because the right result is still paid afterwards.
        client.Refuses(Result(map: 0), Result(team: 1));
        client.Do(Result());
        // The same result a second time is refused, so a reward cannot be collected twice.
        client.Refuses(Result());

        var model = client.Model();
        // The result claims int.MaxValue experience, yet no more than 1000 may be credited. The
        // lower bound is the victory reward times the multiplier.
        Assert.InRange(model.Profile.Experience, mode.rewards.Xp.Victory * multiplier, 1000);
        Assert.Equal(300, model.Stat.TotalDistance);
        Assert.Equal(mode.rewards.Sc.Winners[0] * multiplier, client.Balance(MoneyType.Soft));
        // The details are paid as the content states them, without the multiplier.
        Assert.Equal(mode.rewards.Details.Winners, client.Balance(10));
        // The account began with two of these, and the multiplied reward used up one.
        Assert.Equal(1, client.Balance(MoneyType.Fortune));

        // The defaults fit the seat on map 1 in team 0, so a call that names an argument spoils
        // just that field.
        FightResultT Result(int map = 1, byte team = 0) => new()
        {
            FinishState = FinishState.Victory,
            FightId = seat[MatchGuid],
            GameMapId = map,
            Team = team,
            RewardXp = int.MaxValue,
            Deaths = 1,
            Distance = 300,
        };
    }

    [Fact]
    public void OnlyThoseWhoEnteredArePaidOnceTheMatchIsOverForWhatItsSecondsAllow()
    {
        // Cuts a match to 3 + 2 + 2 = 7 seconds, so that the test can wait for its end.
        using var shortMatches = new EditedContent(
            "modeTeamDeathmatch.json",
            """
            {"items": [
              {
                "id": 0, "waitPlayersTime": 3, "countdownTime": 2, "matchTime": 2,
                "rewards": {"Xp": {"TimePerSecond": 10}}
              },
              {"id": 1, "waitPlayersTime": 3, "countdownTime": 2, "matchTime": 2}
            ]}
            """);
        using var backend = shortMatches.StartBackend(roomSize: 2);
        using var present = MetaClient.Play(backend);
        using var absent = MetaClient.Play(backend);
        present.Queue("0,0");
        absent.Queue("0,0");
        var seats = new[] { present.TakeSeat(), absent.TakeSeat() };
        // Holding a seat is not enough: nobody has entered the room yet, so the result is refused.
        absent.Refuses(Result(seats[1]));

        // A finish before the countdown is over ends nothing.
        var entered = Stopwatch.StartNew();
        using (var visit = new RoomVisit(backend, seats[0]).Enter())
        {
            visit.Finish();
        }

        present.Leave();
        absent.Leave();
        // He has entered, but the match still runs after his early finish, so his result is
        // refused for now.
        present.Refuses(Result(seats[0]));
        absent.Refuses(Result(seats[1]));
        var mode = content.GameMapsStorage[0].GameModeData!;
        // Null means refused. The same result is sent again every 200 ms until the match is over,
        // and the assertion inside keeps a result that is never accepted from looping for ever.
        while (present.DoUnlessRefused(Result(seats[0])) is null)
        {
            Assert.InRange(entered.Elapsed.TotalSeconds, 0, EngineTest.PatienceSeconds);
            Thread.Sleep(200);
        }

        // Payment must not come before the 7 seconds of the match, less one second of slack, which
        // makes 6.
        Assert.InRange(entered.Elapsed.TotalSeconds, 3 + 2 + 2 - 1, EngineTest.PatienceSeconds);
        // The match is over now, so this refusal can only stem from his never having entered.
        absent.Refuses(Result(seats[1]));

        // He was alone in the room, for a moment: with the slack for late news of the end, less than five seconds.
        var model = present.Model();
        var profile = present.Ask<ProfileAnswerT>(new ProfileRequestT { UserId = HexOf(model.Profile.ObjectId) });
        // He claimed 50 kills, but nobody else was in the room to be killed.
        Assert.Equal(0, profile.KillsTotal);
        Assert.InRange(profile.DeathsTotal, 1, 2);
        // At most 5 × 150 = 750 of the claimed 1,000,000 may count.
        Assert.InRange(model.Stat.TotalDistance, 1, 5 * 150);
        // Of 10,000 claimed uses at most 1 + 5 × 2 = 11 may count.
        Assert.InRange(Assert.Single(model.Stat.Abilities).UsedCount, 1, 1 + (5 * 2));
        var least = BattleRewardRules.Experience(mode, BattleOutcome.Victory, 0, isSequencedMatch: true);
        // Time adds at most 5 × 10 = 50 to the experience for the victory, at the 10 per second
        // set in the edited content.
        Assert.InRange(model.Profile.Experience, least, least + (5 * 10));

        // The place in the match is taken from the seat, while the amounts lie far above what a
        // few seconds allow, so that the limits must act.
        static FightResultT Result(string[] seat) => new()
        {
            FinishState = FinishState.Victory,
            FightId = seat[MatchGuid],
            GameMapId = 0,
            Team = byte.Parse(seat[Team]),
            RewardXp = int.MaxValue,
            Kills = 50,
            Deaths = 50,
            Distance = 1_000_000,
            Abilities = [new() { Id = 1, Count = 10_000 }],
        };
    }

    [Fact]
    public void TheRoomIsAsBigAsItsMapWhateverItsCreatorAsks()
    {
        using var backend = new TestBackend(configure: options => options with { RoomSize = 2 });
        using var first = MetaClient.Play(backend);
        using var second = MetaClient.Play(backend);
        first.Queue("0,0");
        second.Queue("0,0");
        var seats = new[] { first.TakeSeat(), second.TakeSeat() };

        // Both ask for a room of one player. If the backend took the creator's word, the mate
        // could not get in, so the creator has to enter first.
        using var creator = new RoomVisit(backend, seats[0]).Enter(maxPlayers: 1);
        using var mate = new RoomVisit(backend, seats[1]).Enter(maxPlayers: 1);

        Assert.True(mate.Player.Client.InRoom, $"{mate.Player.Notices.LastOrDefault()}");
        // The limit is the one of the map's mode, neither the 1 asked for nor the RoomSize of 2
        // that filled the match.
        Assert.Equal(content.GameMapsStorage[0].GameModeData!.maxPlayers, creator.Player.Room.MaxPlayers);
    }

    /// <summary>
    /// Writes each element of the id as a byte in two lower-case hex digits, the form in which
    /// ProfileRequestT takes a user's id here. Twelve elements give 24 digits.
    /// </summary>
    private static string HexOf(ObjectIdT id) => Convert.ToHexStringLower([.. id.Data.Select(each => (byte)each)]);
}
