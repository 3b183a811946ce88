/*
 * Starts the loader twice in a row and checks that the second call only logs an error, while the
 * first load reports success a single time. The arena scene is replaced by one object with
 * LevelSettings, so no real level is loaded.
 */
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>Loading what a battle needs.</summary>
public sealed class MatchLoaderTests
{
    [Fact]
    public void ASecondLoadWhileOneRunsIsRefusedAndTheFirstCompletesOnce() => Scenario.Run(static () =>
    {
        using var game = new BootedClient();
        game.WaitForLobby();
        var map = ContentManager.Instance.Map.GameMapsStorage[0];
        Scenes.Register(map.LevelData!.resourceId, static () => [new SceneObject("Arena").With(new LevelSettings())]);
        var loader = new MatchLoader(game.Get<SharedResources>(), Log.Default);
        List<MatchLoaderResult> results = [];
        loader.CompletedEvent += results.Add;

        loader.LoadMatch(map);
        loader.LoadMatch(map);
        // Loading spans frames, so it is still running after both calls have returned.
        Assert.True(loader.IsInProgress);
        game.WaitUntil(() => results.Count > 0);
        // Two more frames give a second completion, if there were one, the chance to reach the
        // list before Single counts it.
        game.Host.Frame();
        game.Host.Frame();

        Assert.True(Assert.Single(results).Successfull);
        Assert.False(loader.IsInProgress);
        game.Logs.AssertError("Loading match already in progress and cannot be started again right now.");
    });
}
