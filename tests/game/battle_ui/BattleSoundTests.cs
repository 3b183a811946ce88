/*
 * Plays effect, map and engine sounds in a running battle and checks when they start, fade, change
 * pitch and stop. One scenario runs five steps on a single Battle, whose constructor registers the
 * clips and builds the sound system and the effects pool. The steps share the world, the
 * preferences and the static list AudioSource.Playing, so each must leave silence behind for the
 * next one's counts to hold.
 */
using Skidova.Art;
using Skidova.Game.BattleUi;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>In a process of their own, since the sound system and the preferences are singletons.</summary>
public sealed class BattleSoundTests
{
    /// <summary>
    /// The effect under this id has to carry a looping AudioSource, which the first step requires
    /// from it.
    /// </summary>
    private const int DamageFire = 61;
    private const int PortalHum = 92;

    [Fact]
    public void SoundsStartAndStopWithWhatMakesThem() => Scenario.Run(static () =>
    {
        // The order matters: the last step changes the stored car's sound class and does not
        // restore it, so a step that needs an engine sound has to come before it.
        using var battle = new Battle();
        battle.AnEffectsLoopFadesOutAndObeysTheMuteSwitch();
        battle.AMapSoundWaitsForTheMatchAndTheListener();
        battle.TheEnginesPitchEasesTowardsWhatTheCarDoes();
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
            // Spawning the holder yields the links that both SoundSystem and AudioManager are
            // built on, and the pool in turn needs the sound system.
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
            var (volume, fadeTime) = (source.Volume, Map.SettingsData.soundSettings.fadeTime);
            fire.Deactivate(instant: false);
            // Half the fade should leave about half the volume. The band allows for frame steps:
            // from 0.8, anything between 0.28 and 0.52 passes.
            Host.Advance(fadeTime / 2);
            Assert.True(source.IsPlaying);
            Assert.InRange(source.Volume, volume * 0.35f, volume * 0.65f);
            // The extra 0.05 seconds carry the fade past its end even if the frames do not add up
            // exactly.
            Host.Advance(fadeTime / 2 + 0.05f);
            Assert.Equal((false, 0f), (source.IsPlaying, source.Volume));

            // Recycling returns the effect to the pool, so the next Attach hands out the same
            // instance, now under the mute switch.
            fire.Recycle();
            PreferencesHolder.Instance.SetMuteToggle(true);
            Assert.Same(fire, pool.Attach(DamageFire, null));
            Assert.Equal(0, source.Volume);
            fire.Recycle();
            // The preferences are shared with the later steps, so the switch has to be turned back
            // here.
            PreferencesHolder.Instance.SetMuteToggle(false);
        }

        public void AMapSoundWaitsForTheMatchAndTheListener()
        {
            // The 20 given to the sound lies between the listener's two distances, 15 and 100: it
            // is heard from the first and falls silent at the second.
            var source = World.Spawn(MapSounds.Local(PortalHum, 20)).Require<AudioSource>();
            var listener = World.Spawn(new SceneObject().PlacedAt(Vector3.Up * 15).With(new AudioListenerModule()));
            // The listener is already near, so the silence can only come from the match not having
            // started.
            Host.Advance(0.5f);
            Assert.False(source.IsPlaying);

            Bus<PlayerReadyToStartEvent>().Publish();
            WaitUntil(() => source.IsPlaying);
            listener.Transform.Position = Vector3.Up * 100;
            WaitUntil(() => !source.IsPlaying);
        }

        public void TheEnginesPitchEasesTowardsWhatTheCarDoes()
        {
            var loop = World.Spawn(new SceneObject())
                .Add(new VehicleLoopController { InputJoystickHandle = Own.InputJoystickHandle });
            // The battle's own controllers are passed because the flight part below depends on
            // whether the car is on the ground; the later steps do with a new handle.
            loop.Init(sounds, Players, Controllers);
            LocalCarEvents.Created.Publish(Self);
            // Exactly one playing source makes Playing[0] certain to be the engine.
            WaitUntil(() => AudioSource.Playing.Count == 1);
            var (engine, sound) = (AudioSource.Playing[0], loop.SoundData);

            // From 1 down to the idle pitch, at half a unit a second.
            Host.Advance(0.2f);
            // 0.2 seconds at half a unit a second take 0.1 off the pitch, which leaves 0.9.
            Assert.Equal(1 - 0.1f, engine.Pitch, 0.02f);
            // Another second could take off 0.5 more; the tight tolerance shows that the pitch
            // stops at idle and does not run past it.
            Host.Advance(1);
            Assert.Equal(sound.idlePitch, engine.Pitch, 0.001f);

            // Off the ground it climbs towards the flight pitch, and once down it comes back.
            Self.Actor!.Transform.Position = Vector3.Up * 8;
            // A short lead lets the car count as airborne before the reference is read. The next
            // 0.4 seconds then add 0.2.
            Host.Advance(0.1f);
            var lifted = engine.Pitch;
            Host.Advance(0.4f);
            Assert.Equal(lifted + 0.2f, engine.Pitch, 0.02f);
            // Still below the flight pitch, so the limit has not cut the measured climb short.
            Assert.True(sound.flightPitch > engine.Pitch);
            WaitUntil(() => Controllers.BouncyVehicleController.IsGrounded);
            Host.Advance(0.1f);
            var landed = engine.Pitch;
            Host.Advance(0.2f);
            Assert.Equal(landed - 0.1f, engine.Pitch, 0.02f);
            loop.DeInit();
            WaitUntil(() => AudioSource.Playing.Count == 0);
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

            // After DeInit a new car must not bring the engine back. Spawn also gives the next
            // step a living car.
            loop.DeInit();
            Spawn();
            Host.Advance(2);
            Assert.Empty(AudioSource.Playing);
        }

        public void ACarWithoutAnEngineSoundDrivesInSilence()
        {
            // This is the map's own entry, so the change reaches whatever reads this car's sound
            // class afterwards.
            var car = Map.CarStorage[Self.Car.CarId];
            car.soundClassId = -1;
            var loop = World.Spawn(new SceneObject())
                .Add(new VehicleLoopController { InputJoystickHandle = Own.InputJoystickHandle });
            loop.Init(sounds, Players, new ControllerHandle());
            // Init alone reports the missing data, before any car is announced or a frame has run.
            Logs.AssertError("No VehicleSoundData for sound class -1");

            LocalCarEvents.Created.Publish(Self);
            Host.Advance(2);
            Assert.Empty(AudioSource.Playing);
            loop.DeInit();
        }
    }
}
