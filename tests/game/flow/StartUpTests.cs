using Skidova.Content;
using Skidova.Core;
using Skidova.Game.BattleUi;
using Skidova.Game.Cheats;
using Skidova.Game.Flow;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

/// <summary>The subsystems of the application states.</summary>
[Collection(Lane.StartUp)]
public sealed class StartUpTests
{
    [Fact]
    public void TheFirstFrameEntersLoadingWithItsSubsystemsInOrder() => Scenario.Run(static () =>
    {
        using var test = new BootedClient(new TestBackend(), backend => new ClientOptions { Port = backend.Port });

        test.Host.Frame();

        Assert.Equal("Loading", test.Client.State!.Name);
        Assert.Equal(StateSubsystems.LoadingStateSubsystems, test.Subsystems.LiveTypes);
    });

    [Fact]
    public void EveryStateKeepsLoadingsSubsystemsAndAllCanBeMade() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var factory = new SubsystemFactory(new AudioManagerLinksHolder());
        Type[][] lists =
        [
            StateSubsystems.LoadingStateSubsystems,
            StateSubsystems.TutorialStateSubsystems,
            StateSubsystems.MetaGameStateSubsystems,
            StateSubsystems.MatchmakingStateSubsystems,
            StateSubsystems.MatchStateSubsystems,
        ];

        Assert.Equal([25, 36, 42, 42, 34], lists.Select(list => list.Distinct().Count()));
        Assert.All(lists, list => Assert.Empty(lists[0].Except(list)));
        Assert.All(
            lists.SelectMany(list => list).Distinct(), type => Assert.IsType(type, factory.CreateSubsystem(type)));

        // Only these four come back as the same object when a state lists them again.
        Type[] lasting =
            [typeof(DynamicRenderer), typeof(LocalizationSystem), typeof(MatchCheatsSystem), typeof(MetaCheatsSystem)];
        Assert.All(
            lists.SelectMany(list => list).Distinct(),
            type => Assert.Equal(
                lasting.Contains(type), factory.CreateSubsystem(type) == factory.CreateSubsystem(type)));
        Assert.Null(factory.CreateSubsystem(typeof(IdleObserver)));
        test.Logs.AssertError($"There is no creator for type: {typeof(IdleObserver)}");
    });
}
