/*
 * Feeds comma-separated answers to MatchInfo.TryParse and checks the fields read, the accepted
 * ranges and the fault reported for a bad answer. The constructor loads the shipped content first,
 * since the last field is a map id that has to be found there.
 */
using Skidova.Content;
using Skidova.Game.Match;
using Skidova.Protocol.Rooms;
using static Skidova.Game.Match.MatchInfoValidationResult;

namespace Skidova.Game.Tests;

/// <summary>Reading the matchmaker's answer.</summary>
public sealed class MatchInfoTests : ClientTest
{
    public MatchInfoTests() => new ContentFolder(ContentFolder.ShippedRoot).Load();

    [Fact]
    public void AValidAnswerIsReadAndItsTicketStaysOutOfTheLog()
    {
        var (info, ticket) = (new MatchInfo(), RoomTicket.Create());

        // An eighth field is accepted and ignored, while the six-field answer in the last test is
        // refused for its map.
        Assert.True(info.TryParse($"r1,1,7,2,g,{ticket},0,ignored"));

        Assert.Equal(("r1", 1, 7, 2), (info.RoomName, info.TeamId, info.FightId, info.SymbolId));
        Assert.Equal(("g", ticket, 0), (info.MatchGuid, info.PhotonSuffix, info.GameMap!.id));
        Assert.False(Logs.Contains(ticket));
    }

    /// <summary>
    /// Together the two rows touch both ends of each range: team 0 to 1, fight id 0 to 255, symbol
    /// 0 to 5.
    /// </summary>
    [Theory]
    [InlineData("r,0,255,5,g,s,0")]
    [InlineData("r,1,0,0,g,s,0")]
    public void TheEdgesOfEveryRangeAreValid(string answer) => Assert.True(new MatchInfo().TryParse(answer));

    /// <summary>
    /// Fields are checked from left to right, so "r,2,256,6" has three faults and reports only the
    /// team, with 2 as context. Text that is no number, or that overflows an int, gives Unknown
    /// without context, and a missing map field is reported as -1.
    /// </summary>
    [Theory]
    [InlineData("", Result.InvalidNumberOfParameters, null)]
    [InlineData("r,x,7,2,g,s,0", Result.Unknown, null)]
    [InlineData("r,0,99999999999,2,g,s,0", Result.Unknown, null)]
    [InlineData("r,2,256,6,g,s,0", Result.InvalidTeamId, 2)]
    [InlineData("r,0,256,2,g,s,0", Result.InvalidFightId, 256)]
    [InlineData("r,0,7,6,g,s,0", Result.InvalidSymbolId, 6)]
    [InlineData("r,0,7,2,g,,0", Result.InvalidPhotonSuffix, "")]
    [InlineData("r,0,7,2,g,s", Result.InvalidGameMapId, -1)]
    [InlineData("r,0,7,2,g,s,999", Result.InvalidGameMapId, 999)]
    public void TheFirstFaultOfAnAnswerIsNamedWhateverWasReadBefore(string answer, Result result, object? context)
    {
        Logs.AllowError("match");
        var info = new MatchInfo();
        // A good answer is read first, so that a success left over in the same object would show
        // up as a wrong result.
        info.TryParse("r,0,7,2,g,s,0");

        Assert.False(info.TryParse(answer));

        Assert.Equal(new MatchInfoValidationResult(result, context), info.ValidationResult);
    }
}
