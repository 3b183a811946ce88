/*
 * Boots a client, shortens the waiting phases of the chosen map and enters the match, returning
 * only once the match has started and the local player has a car. A test can therefore use Self
 * and Car at once; disposing ends the whole client.
 */
using Skidova.Content;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>A whole client, alone and so the master, driving in a match on a shipped arena.</summary>
public sealed class LiveMatch : IDisposable
{
    public LiveMatch(int mapId)
    {
        Game = BattleHudTests.Boot(developer: false);
        // The durations must be set before Enter, because the match that it starts is timed by
        // them.
        var mode = ContentManager.Instance.Map.GameMapsStorage[mapId].GameModeData!;
        (mode.waitPlayersTime, mode.countdownTime, mode.matchTime) = (0, 1, 3600);
        BattleHudTests.Enter(Game, mapId);
        Match = Game.Get<MatchController>();
        Game.WaitUntil(() => Match.Started && Self.HasActor);
    }

    public BootedClient Game { get; }
    public MatchController Match { get; }
    public FightPlayer Self => Match.Model.Players.LocalPlayer!;
    public Actor Car => Self.Actor!;

    public void Dispose() => Game.Dispose();

    public void Park(Vector3 position, Quaternion rotation)
    {
        Car.Transform.SetPose(position, rotation);
        // A moved body would otherwise keep its old speed and roll off the chosen pose.
        Car.RigidBody.Velocity = Vector3.Zero;
    }
}
