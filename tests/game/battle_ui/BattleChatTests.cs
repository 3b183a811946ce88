/*
 * Publishes match events to a chat and a kill widget in a running room and checks which texts,
 * sounds and skull they bring. The room's constructor starts resources, sound and language, enters
 * two players and then builds the widgets. The scenario calls the room's steps in order on that
 * one instance; each waits until the lines are hidden again, since a leftover announcement would
 * spoil the next step.
 */
using Skidova.Art;
using Skidova.Content;
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Combat;
using Skidova.Game.Garage;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>In a process of its own, since the sound system is a singleton.</summary>
public sealed class BattleChatTests
{
    [Fact]
    public void OnlyTheLocalPlayersMeritsAreAnnouncedMostImportantFirst() => Scenario.Run(static () =>
    {
        using var room = new Room();
        room.OthersFragsAndUnknownVictimsShowNothing();
        room.AFragAndAMultiKillComeOneAfterTheOtherWithTheirSounds();
        room.AnAbilityScoresForEachTarget();
        room.AnAssistLeavesTheMessageLineHidden();
    });

    private sealed class Room : MatchRoomTest
    {
        private const int EnemyId = 5;
        private const int FragSound = 55;
        private const int MultiFragSound = 56;

        private readonly BattleChatWidget chat;
        private readonly BattleKillWidget kill;
        private readonly AudioManager audio;

        /// <summary>
        /// The order matters: the audio manager and the sound system share the links built before
        /// them, and the widgets need the players to be in the room.
        /// </summary>
        public Room()
        {
            TestSubsystems.Start(new SharedResourceHelper(), new SharedResources(true, RenderSharedResourceHandler.Create));
            new InterfaceSounds().Register();
            World.Spawn(AudioManagerLinksHolder.Build(out var links));
            audio = new AudioManager(links);
            var sounds = new SoundSystem(links);
            TestSubsystems.Start(new DeviceSubsystem(), LocalizationSystem.Instance, audio, sounds);
            LocalizationSystem.Instance.ContentInit();
            // The expected texts below are English.
            LocalizationSystem.Instance.ChangeLocale(LocalizationLanguage.English);
            sounds.ContentInit();

            Enter();
            EnterOther(EnemyId);
            // The chat takes names from the player list, so the enemy must have arrived there
            // first.
            WaitUntil(() => Players.GetPlayerByFightId(EnemyId) is not null);
            World.Spawn(Widgets.ScreenRoot("Hud", 0, [BattleChatLayout.Build(out chat, out kill)]));
            chat.Init(sounds, Players, Map.TeamDeathmatchGameModesStorage[0]);
            kill.Init(SelfId);
        }

        private string Announced => Text(chat.BattleChatAnnounce);

        /// <summary>
        /// A line that is still fading counts as shown, so waiting for false means waiting until it
        /// is fully gone.
        /// </summary>
        private bool AnnounceShown => chat.BattleChatAnnounce.CanvasGroup.Alpha > 0;

        private bool MessageShown => chat.BattleChatMessage.CanvasGroup.Alpha > 0;

        public void OthersFragsAndUnknownVictimsShowNothing()
        {
            Bus<FragCountedEvent>().Publish(new(VictimId: SelfId, KillerId: EnemyId));
            // The local player is only the victim here, and the skull is for his own kills.
            Assert.Null(kill.KillAnimation.Current);

            // The skull needs no name, the chat does.
            Bus<FragCountedEvent>().Publish(new(VictimId: 77, KillerId: SelfId));
            Assert.Equal(BattleKillWidget.ClipName, kill.KillAnimation.Current);
            Host.Advance(1.5f);
            Assert.False(MessageShown || AnnounceShown);
            // By now the clip has run out, so the next step can see it start afresh.
            Assert.Null(kill.KillAnimation.Current);
        }

        public void AFragAndAMultiKillComeOneAfterTheOtherWithTheirSounds()
        {
            // Both multipliers are published before the frag, yet the frag is announced first:
            // importance decides, not arrival.
            Bus<MultiFragCountedEvent>().Publish(new(2));
            Bus<MultiFragCountedEvent>().Publish(new(9));
            Bus<FragCountedEvent>().Publish(new(VictimId: EnemyId, KillerId: SelfId));
            Assert.Equal(BattleKillWidget.ClipName, kill.KillAnimation.Current);
            Assert.True(MessageShown);
            var line = Text(chat.BattleChatMessage);
            // The killer stands before the arrow and the victim after it, with room for colour
            // tags between.
            Assert.Matches($"{Players.LocalPlayer!.Name}.* » .*{Players.GetPlayerByFightId(EnemyId)!.Name}", line);

            // Nothing until the merits of the kill have all come in.
            Host.Advance(0.4f);
            Assert.False(AnnounceShown);
            WaitUntil(() => AnnounceShown);
            Assert.EndsWith("Wrecked</color> +100", Announced);
            WaitUntil(() => Playing(FragSound));

            Host.Advance(0.9f);
            // The first announcement keeps its place for this long before the second replaces it.
            Assert.EndsWith("Wrecked</color> +100", Announced);
            WaitUntil(() => Announced.EndsWith("Double wreck!</color> +25"));
            WaitUntil(() => Playing(MultiFragSound));

            // The multiplier 9 has no announcement: the row ends after the second, and takes the line with it.
            Host.Advance(0.9f);
            Assert.True(AnnounceShown && MessageShown);
            WaitUntil(() => !AnnounceShown);
            WaitUntil(() => !MessageShown);
        }

        public void AnAbilityScoresForEachTarget()
        {
            // Help to allies and harm to enemies score apart.
            Map.TeamDeathmatchGameModesStorage[0].rewards.PlayerScore.PositiveAbilityScore = 2;
            // With the ability aimed at enemies, the 2 set above must not be used: three targets
            // would then give 6, not the expected 15.
            var ability = Map.ModuleImpactStorage.Objects.Values.First();
            ability.teamingType = AbilityTargetTeamingType.Enemy;
            Bus<AbilityUsedCountedEvent>().Publish(new(ability, 0));
            Host.Advance(1);
            // No target hit means no score and no announcement.
            Assert.False(AnnounceShown);

            Bus<AbilityUsedCountedEvent>().Publish(new(ability, 3));
            WaitUntil(() => AnnounceShown);
            Assert.EndsWith("Ability used</color> +15", Announced);
            WaitUntil(() => !AnnounceShown);
        }

        /// <summary>
        /// The 40 from the event appears unchanged as the score.
        /// </summary>
        public void AnAssistLeavesTheMessageLineHidden()
        {
            Bus<FragAssistCountedEvent>().Publish(new(SelfId, EnemyId, 40, IsCritical: false));
            WaitUntil(() => AnnounceShown);
            Assert.EndsWith("+40", Announced);
            Assert.False(MessageShown);
            WaitUntil(() => !AnnounceShown);
            // Waits on after the announcement has gone, so that a late message would be caught.
            Host.Advance(1);
            Assert.False(MessageShown);
        }

        /// <summary>
        /// Expects exactly one label below the line; a second one would make Single throw.
        /// </summary>
        private static string Text(Component line) => line.Object.GetAllInChildren<Label>().Single().Text;

        private bool Playing(int soundId) => audio.IsPlaying(soundId);
    }
}
