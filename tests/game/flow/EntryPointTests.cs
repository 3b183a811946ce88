/*
 * Checks first that a reload inside one process repeats neither the device event nor the launch
 * event, then drives SelectEntryPointStep by hand through a table of choices. Each row tells the
 * step which entry point was picked and whether a new user was asked for, and the log shows
 * whether the saved login was erased.
 */
using Skidova.Core;
using Skidova.Game.Flow;

namespace Skidova.Game.Tests;

/// <summary>The choice of the backend, which a process makes once and which decides whose account is used.</summary>
[Collection(Lane.StartUp)]
public sealed class EntryPointTests
{
    private const string Erased = "Clearing saved login data.";

    [Fact]
    public void AReloadSendsNoSecondDeviceEventAndAChoiceErasesTheAccountOnlyForAnotherBackend() =>
        Scenario.Run(static () =>
        {
            using var game = new BootedClient(new() { TutorialsDone = true });
            game.Logs.AllowCutOffSaves();
            game.ReloadByCheat();
            game.WaitUntil(() => game.Client.State is LoadingStateObserver);
            game.WaitForLobby();
            game.WaitUntil(() => game.AnalyticsEvents("game_launch").Count > 0);
            Assert.Single(game.AnalyticsEvents("client_device"));
            Assert.Single(game.AnalyticsEvents("game_launch"));

            var configuration = LocalConfiguration.Load();
            var stored = configuration.ActiveEntryPoint;
            // The two entries differ in name alone, which is enough for the second to count as
            // another backend.
            EntryPointConfiguration[] entryPoints = [stored, stored with { Name = "Other" }];
            var step = new SelectEntryPointStep();
            step.Start(new LoadingBlackboard(game.Subsystems) { EntryPointSelected = true });
            (int EntryPoint, bool NewUser, bool SkipTutorial, bool Erases)[] choices =
            [
                (0, false, true, false),
                (1, false, false, true),
                (0, true, false, true),
            ];

            foreach (var (entryPoint, newUser, skipTutorial, erases) in choices)
            {
                // An earlier row may have left the other entry active, and then picking entry 0
                // would itself count as a change and erase the login.
                configuration.SetActiveEntryPoint(stored);
                // The erasing line stays in the log from row to row, so only a rise in its count
                // belongs to this choice.
                var before = game.Logs.Lines.Count(line => line.Contains(Erased));
                step.OnUserInput(new(0, entryPoint, configuration.Flavours, entryPoints, skipTutorial, newUser));

                Assert.Equal(erases, game.Logs.Lines.Count(line => line.Contains(Erased)) > before);
                Assert.Equal(entryPoints[entryPoint], configuration.ActiveEntryPoint);
                Assert.Equal(skipTutorial, configuration.SkipTutorial);
            }
        });
}
