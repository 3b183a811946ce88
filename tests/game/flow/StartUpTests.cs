/*
 * Pins down which subsystems each application state lists, in what order, and what a change of
 * state drops and makes. The tests read the static lists of StateSubsystems, and two go further:
 * one boots a client to compare the live subsystems with the loading list, the other has
 * SubsystemFactory make each listed type. The counts, the differences between lists and the order
 * pairs describe the same lists, so adding, moving or removing a subsystem usually means changing
 * several of them together.
 */
using Game.Advertisements;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.BattleUi;
using Skidova.Game.Cheats;
using Skidova.Game.Economy;
using Skidova.Game.FightNet;
using Skidova.Game.Flow;
using Skidova.Game.Garage;
using Skidova.Game.Lobby;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Services;
using Skidova.Game.Tutorial;
using Skidova.Game.Ui;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>The subsystems of the application states.</summary>
[Collection(Lane.StartUp)]
public sealed class StartUpTests
{
    /// <summary>
    /// Loading must stay first, as it is the baseline that the other lists are compared with, and
    /// the expected counts below follow this same order.
    /// </summary>
    private static Type[][] AllLists =>
    [
        StateSubsystems.LoadingStateSubsystems,
        StateSubsystems.TutorialStateSubsystems,
        StateSubsystems.MetaGameStateSubsystems,
        StateSubsystems.MatchmakingStateSubsystems,
        StateSubsystems.MatchStateSubsystems,
    ];

    [Fact]
    public void TheFirstFrameEntersLoadingWithItsSubsystemsInOrder() => Scenario.Run(static () =>
    {
        using var test = new BootedClient(new TestBackend(), backend => new ClientOptions { Port = backend.Port });

        // One frame has to be enough both to enter the state and to make its subsystems, and the
        // live types are compared in order, not as a set.
        test.Host.Frame();

        Assert.Equal("Loading", test.Client.State!.Name);
        Assert.Equal(StateSubsystems.LoadingStateSubsystems, test.Subsystems.LiveTypes);
    });

    [Fact]
    public void EveryStateKeepsLoadingsSubsystemsAndAllCanBeMade() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var factory = new SubsystemFactory(new AudioManagerLinksHolder());
        var lists = AllLists;

        // Distinct types are counted, in the order loading, tutorial, meta game, matchmaking,
        // match. A new subsystem in loading raises all five numbers, because the other states must
        // list it too.
        Assert.Equal([25, 36, 42, 42, 34], lists.Select(list => list.Distinct().Count()));
        Assert.All(lists, list => Assert.Empty(lists[0].Except(list)));
        // IsType wants the exact type, so a creator that returned a subclass would fail here.
        Assert.All(
            lists.SelectMany(list => list).Distinct(), type => Assert.IsType(type, factory.CreateSubsystem(type)));

        // Only these four come back as the same object when a state lists them again.
        Type[] lasting =
            [typeof(DynamicRenderer), typeof(LocalizationSystem), typeof(MatchCheatsSystem), typeof(MetaCheatsSystem)];
        // Two calls in a row are compared by identity: the lasting types must give one object
        // twice, and the others a new object each time.
        Assert.All(
            lists.SelectMany(list => list).Distinct(),
            type => Assert.Equal(
                lasting.Contains(type), factory.CreateSubsystem(type) == factory.CreateSubsystem(type)));
        // A type without a creator gives null and a logged error, not an exception.
        Assert.Null(factory.CreateSubsystem(typeof(IdleObserver)));
        test.Logs.AssertError($"There is no creator for type: {typeof(IdleObserver)}");
    });

    [Fact]
    public void AChangeOfStateDropsAndMakesOnlyWhatTheListsTellApart()
    {
        Type[] meta = StateSubsystems.MetaGameStateSubsystems;
        Type[] matchmaking = StateSubsystems.MatchmakingStateSubsystems;
        Type[] match = StateSubsystems.MatchStateSubsystems;
        Type[] tutorial = StateSubsystems.TutorialStateSubsystems;
        // What matchmaking still shares with the meta game but the match does without. The numbers
        // agree with the counts above: 42 in matchmaking, less these 11, plus the 3 of matchOnly,
        // makes the 34 of the match.
        Type[] metaOnly =
        [
            typeof(ScopeScheduler), typeof(GameScopeScheduler), typeof(GradingSystem), typeof(NotificationSystem),
            typeof(DetailsFuseSystem), typeof(DynamicRenderer), typeof(DisciplesSystem), typeof(ChestSystem),
            typeof(GarageSystem), typeof(MetaCheatsSystem), typeof(AdvertSystem),
        ];
        Type[] matchOnly = [typeof(FXPoolSubsystem), typeof(MatchController), typeof(MatchCheatsSystem)];
        // What the tutorial has and the meta game lacks: 36 less these 4, plus the 10 made on the
        // way to the meta game, gives 42.
        Type[] battleTutorial =
        [
            typeof(TutorialFightTimeProvider), typeof(FXPoolSubsystem), typeof(TutorialSystem),
            typeof(TutorialDynamicMechanics),
        ];
        (Type[] From, Type[] To, Type[] Dropped, Type[] Made)[] changes =
        [
            (meta, matchmaking, [typeof(BanSystem)], [typeof(FightNetworkSubsystem)]),
            (matchmaking, meta, [typeof(FightNetworkSubsystem)], [typeof(BanSystem)]),
            (matchmaking, match, metaOnly, matchOnly),
            (match, meta, [typeof(FightNetworkSubsystem), .. matchOnly], [.. metaOnly, typeof(BanSystem)]),
            (
                tutorial,
                meta,
                battleTutorial,
                [
                    typeof(ScopeScheduler), typeof(GameScopeScheduler), typeof(HardwareButtonsSystem),
                    typeof(DynamicRenderer), typeof(DisciplesSystem), typeof(ChestSystem), typeof(GarageSystem),
                    typeof(MetaCheatsSystem), typeof(AdvertSystem), typeof(BanSystem),
                ]),
        ];

        foreach (var (from, to, dropped, made) in changes)
        {
            // Compared as sets, so neither the order nor a repeated type matters here; order is
            // checked separately.
            Assert.Equal(dropped.ToHashSet(), from.Except(to).ToHashSet());
            Assert.Equal(made.ToHashSet(), to.Except(from).ToHashSet());
        }

        foreach (var list in new[] { tutorial, meta, matchmaking, match })
        {
            Assert.Empty(StateSubsystems.LoadingStateSubsystems.Except(list));
            // The first 19 entries must also stand in the same places in each state. Loading's
            // later entries have to be present but may stand elsewhere.
            Assert.Equal(StateSubsystems.LoadingStateSubsystems[..19], list[..19]);
        }
    }

    [Fact]
    public void EachSubsystemComesAfterTheOnesItAsksFor()
    {
        // Each pair is judged only in the lists that hold its second type, so a pair for the match
        // says nothing about the meta game.
        var lists = AllLists;
        (Type Before, Type After)[] orders =
        [
            (typeof(NetworkSubsystem), typeof(GameplayModel)),
            (typeof(GameplayModel), typeof(PlatformStoreSubsystem)),
            (typeof(GradingSystem), typeof(NotificationSystem)),
            (typeof(ScopeScheduler), typeof(GameScopeScheduler)),
            (typeof(AudioManager), typeof(SoundSystem)),
            (typeof(MatchController), typeof(MatchCheatsSystem)),
            (typeof(FightNetworkSubsystem), typeof(FXPoolSubsystem)),
        ];

        // The log comes first and the engine utilities eighth in each list, so a subsystem
        // inserted among the first eight breaks these two checks.
        Assert.All(lists, list => Assert.Equal(typeof(LogSubsystem), list[0]));
        Assert.All(lists, list => Assert.Equal(typeof(EngineUtilsSubsystem), list[7]));
        foreach (var list in lists)
        {
            foreach (var (before, after) in orders.Where(order => list.Contains(order.After)))
            {
                Assert.True(Array.IndexOf(list, before) < Array.IndexOf(list, after), $"{before.Name} {after.Name}");
            }
        }

        // The match controller asks for these two, which only the state before the match has made.
        var match = StateSubsystems.MatchStateSubsystems;
        // Here the order is the reverse of the usual rule. It works because the objects carry over
        // from matchmaking, so the controller can find them although the match lists them after
        // it.
        var controller = Array.IndexOf(match, typeof(MatchController));
        Assert.True(controller < Array.IndexOf(match, typeof(LastOnlineTimeSystem)));
        Assert.True(controller < Array.IndexOf(match, typeof(CameraControlSystem)));
        Assert.Contains(typeof(LastOnlineTimeSystem), StateSubsystems.MatchmakingStateSubsystems);
    }
}
