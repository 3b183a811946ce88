using Skidova.Art;
using Skidova.Game.BattleUi;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>In a process of their own, since the sound system and the preferences are singletons.</summary>
public sealed class BattleSoundTests
{
    private const int DamageFire = 61;
    private const int PortalHum = 92;

    [Fact]
    public void SoundsStartAndStopWithWhatMakesThem() => Scenario.Run(static () =>
    {
        using var battle = new Battle();
        battle.AnEffectsLoopFadesOutAndObeysTheMuteSwitch();
        battle.AMapSoundWaitsForTheMatchAndTheListener();
        battle.TheEngineRunsFromTheLandingToTheWreck();
        battle.ACarWithoutAnEngineSoundDrivesInSilence();
    });

    private sealed class Battle : CombatTest
    {
        private readonly SoundSystem sounds;
        private readonly FXPoolSubsystem pool;

        public Battle()
        {
            Begin();
            IResourceSource[] clips = [new ArenaSounds(), new EngineSounds(), new CombatSounds(), new AbilitySounds()];
            Array.ForEach(clips, source => source.Register());
            World.Spawn(AudioManagerLinksHolder.Build(out var links));
            sounds = new SoundSystem(links);
            pool = TestEffects.StartPool(Clock, new AudioManager(links), sounds);
            sounds.ContentInit();
        }

        public void AnEffectsLoopFadesOutAndObeysTheMuteSwitch()
        {
            var fire = pool.Attach(DamageFire, null);
            var source = fire.Object.Require<AudioSource>();
            WaitUntil(() => source is { IsPlaying: true, Loop: true, Volume: > 0 });
            fire.Deactivate(instant: false);
            Host.Advance(0.5f);
            Assert.False(source.IsPlaying);

            fire.Recycle();
            PreferencesHolder.Instance.SetMuteToggle(true);
            Assert.Same(fire, pool.Attach(DamageFire, null));
            Assert.Equal(0, source.Volume);
            fire.Recycle();
            PreferencesHolder.Instance.SetMuteToggle(false);
        }

        public void AMapSoundWaitsForTheMatchAndTheListener()
        {
            var source = World.Spawn(MapSounds.Local(PortalHum, 20)).Require<AudioSource>();
            var listener = World.Spawn(new SceneObject().PlacedAt(Vector3.Up * 15).With(new AudioListenerModule()));
            Host.Advance(0.5f);
            Assert.False(source.IsPlaying);

            Bus<PlayerReadyToStartEvent>().Publish();
            WaitUntil(() => source.IsPlaying);
            listener.Transform.Position = Vector3.Up * 100;
            WaitUntil(() => !source.IsPlaying);
        }

        public void TheEngineRunsFromTheLandingToTheWreck()
        {
            var loop = World.Spawn(new SceneObject())
                .Add(new VehicleLoopController { InputJoystickHandle = Own.InputJoystickHandle });
            loop.Init(sounds, Players, new ControllerHandle());
            LocalCarEvents.Created.Publish(Self);
            WaitUntil(() => AudioSource.Playing.Count == 1);

            Hit(Self, short.MaxValue, AddEnemy(5));
            WaitUntil(() => AudioSource.Playing.Count == 0);

            loop.DeInit();
            Spawn();
            Host.Advance(2);
            Assert.Empty(AudioSource.Playing);
        }

        public void ACarWithoutAnEngineSoundDrivesInSilence()
        {
            var car = Map.CarStorage[Self.Car.CarId];
            car.soundClassId = -1;
            var loop = World.Spawn(new SceneObject())
                .Add(new VehicleLoopController { InputJoystickHandle = Own.InputJoystickHandle });
            loop.Init(sounds, Players, new ControllerHandle());
            Logs.AssertError("No VehicleSoundData for sound class -1");

            LocalCarEvents.Created.Publish(Self);
            Host.Advance(2);
            Assert.Empty(AudioSource.Playing);
            loop.DeInit();
        }
    }
}
