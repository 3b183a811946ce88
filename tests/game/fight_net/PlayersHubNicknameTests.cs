/*
 * Feeds a hub one notice of an entering member for each nickname and checks three results
 * together: the connected event, the lookup by actor number and the log line about a refused name.
 */
using Skidova.Core;
using Skidova.Game.FightNet;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Tests;

/// <summary>Which room members the hub takes for fight players, judged by their nicknames alone.</summary>
public sealed class PlayersHubNicknameTests : ClientTest
{
    [Theory]
    [InlineData("7", 7)]
    [InlineData("07", 7)]
    [InlineData(" 7", null)]
    [InlineData("7 ", null)]
    [InlineData("+7", null)]
    [InlineData("-7", null)]
    [InlineData("1,000", null)]
    [InlineData("", null)]
    public void OnlyDecimalDigitsMakeAFightId(string nickName, int? fightId)
    {
        var messages = new PhotonMessagesHandler(new RoomClient());
        var hub = new PhotonFightNetworkPlayersHub(messages, Log.Default);
        var came = new List<int>();
        hub.FightPlayerConnected += player => came.Add(player.FightId);

        messages.ReceivePhotonMessage(new RoomNotice.MemberEntered(new RoomMember { ActorNumber = 4, NickName = nickName }));

        // A refused name must leave the list empty, while "07" must give exactly one 7, so leading
        // zeros do not stop a nickname from being a number.
        Assert.Equal(fightId is { } id ? [id] : [], came);
        Assert.Equal(fightId, hub.GetPlayerByPhotonId(4)?.FightId);
        Assert.Equal(
            fightId is null,
            Logs.Contains("Photon player #4 have invalid name and will be ignored."));
    }
}
