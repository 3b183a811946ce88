/*
 * Loads small made-up scenes in place of the shipped arena and runs MatchPreparer on them. A scene
 * with LevelSettings must succeed and set the frame rate from the content settings; one without
 * must be reported as a failure. Results come through CompletedEvent during PrepareMatch, so each
 * can be checked right after the call.
 */
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>Readying a loaded arena for the battle.</summary>
public sealed class MatchPreparerTests
{
    [Fact]
    public void TheBattleRunsAtTheFrameRateOfTheSettingsAndAnArenaWithoutItsSettingsIsRefused() =>
        Scenario.Run(static () =>
        {
            using var test = new ClientTest();
            new ContentFolder(ContentFolder.ShippedRoot).Load();
            var content = ContentManager.Instance.Map;
            var map = content.GameMapsStorage[0];
            var scene = map.LevelData!.resourceId;
            var preparer = new MatchPreparer(new EngineUtilsSubsystem(), Log.Default);
            List<MatchPreparerResult> results = [];
            preparer.CompletedEvent += results.Add;

            // The settings sit on a root object that is not the first one.
            Scenes.Register(scene, static () => [new SceneObject("Sky"), new SceneObject("Arena").With(new LevelSettings())]);
            Scenes.LoadNow(scene);
            // Found independently of the preparer, to prove that its results carry this very
            // instance.
            var settings = World.Find<LevelSettings>();
            List<int> rates = [];
            foreach (var high in (bool[])[true, false])
            {
                content.SettingsData.allowHighFramerate = high;
                preparer.PrepareMatch(map, null!);
                rates.Add(Application.TargetFrameRate);
            }

            // The high setting gives 60 and the low one 30; the second pass also shows that one
            // preparer can be used again.
            Assert.Equal([60, 30], rates);
            Assert.All(results, result => Assert.True(result.Successfull && result.LevelSettings == settings));

            // Registering the same scene id again replaces the arena, this time without settings.
            Scenes.Register(scene, static () => [new SceneObject("Arena")]);
            Scenes.LoadNow(scene);
            preparer.PrepareMatch(map, null!);
            // The refusal is the third result after two successes, and it must leave the preparer
            // idle.
            Assert.Equal((3, false, false), (results.Count, results[^1].Successfull, preparer.InProgress));
        });
}
