using Skidova.Game.BattleUi;
using Skidova.Game.Flow;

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
    });
}
