using Skidova.Content;
using Skidova.Protocol.Link;
using Skidova.Protocol.Schema;

namespace Skidova.Backend.Tests;

/// <summary>How the backend seats people and stand-ins, and pays for their results.</summary>
public sealed class MatchmakerTests(SharedBackend shared) : IClassFixture<SharedBackend>
{
    private const int Room = 0;
    private const int Team = 1;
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
        elsewhere.Queue("17");
        clients.ForEach(client => client.Queue());

        var seats = clients.ConvertAll(client => client.TakeSeat());

        Assert.Single(seats.DistinctBy(seat => (seat[Room], seat[MatchGuid], seat[Map])));
        Assert.Equal(GameModeType.Coins, content.GameMapsStorage[int.Parse(seats[0][Map])].gameModeType);
        Assert.Equal(["1", "2", "3", "4"], seats.Select(seat => seat[FightId]).Order());
        Assert.Equal(["00", "01", "10", "11"], seats.Select(seat => seat[Team] + seat[Symbol]).Order());
        Assert.Equal("0", clients[1].AskMatchmaker(MetaCommand.CancelRoomRequest));
        Assert.Equal("1", elsewhere.AskMatchmaker(MetaCommand.CancelRoomRequest));
        elsewhere.ExpectState(ServerUserState.InGarage);

        using var returned = MetaClient.LogIn(backend, logins[0]);
        returned.Link.Send(LinkMessage.OfText(MetaCommand.UserState, MetaPeer.Users, ""));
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

        using var backend = new TestBackend(configure: options => options with { RoomSize = 1 });
        using var client = MetaClient.Play(backend);
        var playable =
            content.GameMapsStorage.Objects.Values.Where(map => map.gameModeType != GameModeType.Bomb).ToList();
        var played = playable.ConvertAll(_ =>
        {
            client.Queue();
            var map = content.GameMapsStorage[int.Parse(client.TakeSeat()[Map])];
            client.Leave();
            return map;
        });

        Assert.Equal(playable, played.OrderBy(map => playable.IndexOf(map)));
        Assert.NotEqual(played[0].gameModeType, played[1].gameModeType);
    }

    [Fact]
    public void WhoeverStaysAwayLosesHisPlaceInTheQueueOrHisSeat()
    {
        using var impatient = new EditedContent(
            "backend.json",
            """{"queue": {"gatherSeconds": 0, "standInWaitSeconds": 0, "awaySeconds": 0, "seatGraceSeconds": 0}}""");
        using var backend = impatient.StartBackend(roomSize: 2);
        var (queued, seated) = (backend.CreateAccount(), backend.CreateAccount());
        using var partner = MetaClient.Play(backend);
        using (var waiting = MetaClient.LogIn(backend, queued))
        using (var playing = MetaClient.LogIn(backend, seated))
        {
            waiting.Queue("17");
            partner.Queue();
            playing.Queue();
            playing.TakeSeat();
            Assert.NotEmpty(partner.TakeSeat()[Room]);
        }

        Assert.All([queued, seated], login => Assert.True(SpinWait.SpinUntil(() => IsInGarage(login), 60_000)));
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
        client.Queue("0,1");
        var seat = client.TakeSeat();
        client.Leave();
        var mode = content.GameMapsStorage[1].GameModeData!;
        var multiplier = content.SettingsData.advertSettings.fortuneRewardModificator;

        client.Refuses(Result(map: 0), Result(team: 1));
        client.Do(Result());
        client.Refuses(Result());

        Assert.InRange(client.Model().Profile.Experience, mode.rewards.Xp.Victory * multiplier, 1000);
        Assert.Equal(mode.rewards.Sc.Winners[0] * multiplier, client.Balance(MoneyType.Soft));
        Assert.Equal(mode.rewards.Details.Winners, client.Balance(10));
        Assert.Equal(1, client.Balance(MoneyType.Fortune));

        FightResultT Result(int map = 1, byte team = 0) => new()
        {
            FinishState = FinishState.Victory,
            FightId = seat[MatchGuid],
            GameMapId = map,
            Team = team,
            RewardXp = int.MaxValue,
        };
    }
}
