/*
 * Follows a match of a whole client by writing its events into a list of steps and comparing their
 * order. One scenario drops the connection of a running match, waits for the automatic restart,
 * reads the analytics record of it and then aborts. The other gives the mode no time at all, so
 * that the timeline jumps straight to its end. Handlers are attached before the action they
 * observe, since some steps arrive within a single call or frame.
 */
using System.Text.Json;
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.FightNet;
using Skidova.Game.Lobby;
using Skidova.Game.Match;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The steps of a whole client's match, around a reconnection and to its end.</summary>
[Collection(Lane.Matches)]
public sealed class MatchLifecycleTests
{
    [Fact]
    public void ARunningMatchStartsAgainAfterAReconnectionAndAnAbortEndsItWithoutAResult() => Scenario.Run(static () =>
    {
        using var live = new LiveMatch(mapId: 0);
        var (game, match) = (live.Game, live.Match);
        // Kept from before the disconnection, to show that the restarted match goes on with the
        // same end time and does not begin a new period.
        var finishTime = match.MatchTimelineController.FinishTime;
        var connection = game.Get<FightNetworkSubsystem>().GetNetwork()!.Connection;
        List<string> steps = [];
        connection.StateChanged += state => steps.Add($"{state}");
        match.MatchReadyEvent += () => steps.Add("ready");
        match.MatchStartedEvent += () => steps.Add("started");
        match.MatchFinishedEvent += info => steps.Add($"{info.FinishState}, result {info.FightResult is not null}");
        match.MatchExitedEvent += () => steps.Add("exited");

        FightRooms.Client.Disconnect();
        game.WaitUntil(() => steps.Count > 0);
        Assert.Equal(["Connecting"], steps);
        // Started stays true while the connection is lost; only Connected and Ready fall back. The
        // lifetime model is emptied as well, so its times have to come from the room again.
        Assert.Equal((false, false, true), (match.Connected, match.Ready, match.Started));
        Assert.False(match.Model.GetSubModel<MatchLifetimeStateModel>().IsInited);

        // The room's clock may be known at once, and then the match starts inside the news of the reconnection.
        game.WaitUntil(() => steps.Contains("started") && steps.Contains("Connected"));
        // "Connected" is filtered out because it may be noted before or after "started", depending
        // on when the clock becomes known.
        Assert.Equal(["Connecting", "ready", "started"], steps.Where(step => step != "Connected"));
        Assert.Equal((true, true, true), (match.Connected, match.Ready, match.Started));
        Assert.Equal(finishTime, match.MatchTimelineController.FinishTime);
        // Only the steps of the abort may remain for the last comparison.
        steps.Clear();

        // Analytics hears of the reconnection, with the time that it took.
        var journal = Path.Combine(game.Backend.DataFolder, "analytics.jsonl");
        // The journal holds one JSON record per line and may not exist yet. The cast to a nullable
        // element makes LastOrDefault return null when no record matches; a plain JsonElement
        // would give a default struct that is never null.
        JsonElement? Reconnect() => File.Exists(journal)
            ? File.ReadAllLines(journal).Select(line => JsonElement.Parse(line))
                .Cast<JsonElement?>()
                .LastOrDefault(record => $"{record!.Value.GetProperty("event_name")}" == "battle_reconnect_client")
            : null;
        game.WaitUntil(() => Reconnect() is not null);
        var reconnect = Reconnect()!.Value;
        var guid = match.Model.GetSubModel<MatchLifetimeStateModel>().Guid;
        // Raw JSON text keeps the quotes, so the comparison also tells strings from numbers and
        // booleans.
        Assert.Equal(
            $"\"Hard\" true \"{guid}\" {live.Self.Team} {match.GameMapData.id}",
            string.Join(' ', "reconnect_type is_master match_uuid user_team map_id".Split(' ')
                .Select(key => reconnect.GetProperty(key).GetRawText())));
        Assert.InRange(reconnect.GetProperty("reconnect_duration").GetInt32(), 1, 60_000);

        // No wait follows, so all three steps must have happened by the time AbortMatch returns.
        match.AbortMatch(MatchAbortReason.Exit);

        // Stopping the match shuts the network down, which ends the restored connection.
        Assert.Equal(["NotConnected", "Abort, result False", "exited"], steps);
        Assert.Equal((true, false, false), (match.Inited, match.Connected, match.Started));
        Assert.Equal(MatchAbortReason.Exit, match.AbortReason);
    });

    [Fact]
    public void AMatchWhoseClockRunsOutBeforeTheFirstFrameStillStartsTheModeAndFinishes() => Scenario.Run(static () =>
    {
        // LiveMatch does not fit here: it waits for a started match, and this one may be over
        // before that could be seen.
        using var game = BattleHudTests.Boot(developer: false);
        var map = ContentManager.Instance.Map.GameMapsStorage[0];
        var mode = map.GameModeData!;
        (mode.waitPlayersTime, mode.countdownTime, mode.matchTime) = (0, 0, 0);
        game.WaitForWindow<MainWindow>();
        var lobby = (MainWindowContext)UIManager.Instance.TopWindow!.Context!;
        lobby.Model.StartFight("1", map, UIWindowType.MainWindow);
        // Inited is the earliest point at which the handlers can be attached, and the timeline
        // must not have left Preparation by then.
        game.WaitUntil(() => game.Subsystems.HasSubsystem<MatchController>() && game.Get<MatchController>().Inited);
        var match = game.Get<MatchController>();
        List<string> steps = [];
        match.MatchTimelineController.MatchTimelineStateChanged += (old, now) => steps.Add($"{old} to {now}");
        match.MatchFinishedEvent += info => steps.Add($"{info.FinishState}");

        // Every moment of the timeline is the same second, so one frame passes from the preparation to the end.
        game.WaitUntil(() => steps.Count >= 2);
        Assert.Equal("Preparation to Finished", steps[0]);
        // The second step is the finish state, which must come from the mode ending the match and
        // not from an abort.
        Assert.NotEqual($"{MatchState.Abort}", steps[1]);
        Assert.False(match.Connected || match.Started);
    });
}
