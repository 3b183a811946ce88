/*
 * Covers sound playback from the sound system down to the audio manager, and the listener that
 * hears it. Handlers are fetched by sound id and play through one source per named channel, with
 * the volume taken from the preferences. Clips load asynchronously, so the tests advance the host
 * until a source or clip is ready before they judge the result. The last two tests follow the
 * listener: its physical body, and its ride with the battle camera.
 */
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.BattleUi;
using Skidova.Game.MetaModel;

namespace Skidova.Game.Tests;

/// <summary>The game's sound channels and its listener.</summary>
public sealed class SoundTests
{
    private const int LobbyMusic = 100;

    [Fact]
    public void ChannelsPlayTogetherAndFollowTheVolume() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var sounds = SoundSystem.Instance;
        var source = sounds.AudioManager.GetAudioSource(SoundHandler.MusicSoundChannel);
        var music = sounds.GetSoundHandler(LobbyMusic);
        music.Play();
        // Stopping directly after Play must also cover a start that is still under way, so the
        // source is checked only after 0.2 seconds have passed.
        music.Stop();
        test.Host.Advance(0.2f);
        Assert.False(source.IsPlaying);

        PreferencesHolder.Instance.SetMuteToggle(true);
        music.Play();
        sounds.GetSoundHandler(SoundSystem.CommonWidgetClick).Play();
        // Muting leaves both sounds playing and only brings the volume to zero, which is why
        // unmuting is heard at once without another Play.
        Assert.True(test.Host.AdvanceUntil(() => AudioSource.Playing.Count == 2));
        Assert.Equal(0, source.Volume);
        PreferencesHolder.Instance.SetMuteToggle(false);
        Assert.True(source.Volume > 0);
        Assert.Throws<KeyNotFoundException>(() => sounds.GetSoundHandler(-5));
    });

    [Fact]
    public void OnlyMusicTakesTheMusicLevelAndASoundThatMayNotCutInIsDropped() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var (sounds, preferences) = (SoundSystem.Instance, PreferencesHolder.Instance);
        var storage = ContentManager.Instance.Map.SoundsStorage;
        preferences.SetMusicSoundLevel(0.5f);
        preferences.SetEffectSoundLevel(0.25f);

        // Music, an interface effect, a common interface sound and a channel that the interface does not name.
        (int Id, float Level)[] levels = [(LobbyMusic, 0.5f), (41, 0.25f), (80, 0.25f), (2, 0.25f)];
        foreach (var (id, level) in levels)
        {
            var source = Play(id);
            // A source's volume is the sound's own stored volume times the level of its kind. A
            // stored volume of 0.8 would give 0.4 for the music and 0.2 for the others.
            Assert.Equal(storage.GetVoByKey(id)!.volume * level, source.Volume, 3);
        }

        // A looping effect plays on under one that may not cut in, and gives way to one that may.
        storage.GetVoByKey(41)!.looped = true;
        storage.GetVoByKey(42)!.interruptible = false;
        var effects = Play(41);
        var reward = effects.Clip;
        // This sound is played directly, because the Play helper waits for the clip to reach the
        // source, and here it must not.
        sounds.GetSoundHandler(42).Play();
        // The newcomer's clip has to be loaded before the comparison; otherwise the old clip might
        // remain merely because the new one was late.
        Assert.True(test.Host.AdvanceUntil(() => sounds.AudioManager.GetAudioClip(4042) is not null));
        test.Host.Frame();
        Assert.Same(reward, effects.Clip);
        Play(43);
        Assert.NotSame(reward, effects.Clip);

        // Plays a sound and returns its channel's source once that source is playing the sound's
        // first clip. It fails for a sound that cannot take over its channel.
        AudioSource Play(int id)
        {
            var handler = sounds.GetSoundHandler(id);
            var source = sounds.AudioManager.GetAudioSource(storage.GetVoByKey(id)!.channel);
            var clip = storage.GetVoByKey(id)!.clipSharedResourceIds[0];
            handler.Play();
            Assert.True(test.Host.AdvanceUntil(
                () => source.IsPlaying && source.Clip == sounds.AudioManager.GetAudioClip(clip)));
            return source;
        }
    });

    [Fact]
    public void EachChannelHasOneSourceUntilTheManagerLetsAllGo() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        // A second manager with its own links holder keeps this test's channels apart from those
        // of the sound system.
        World.Spawn(AudioManagerLinksHolder.Build(out var links));
        var audio = new AudioManager(links);
        audio.Init(test.Subsystems);
        var source = audio.GetAudioSource("Test");
        Assert.Same(source, audio.GetAudioSource("Test"));
        Assert.Equal(["Test_audio_channel"], links.Transform.Children.Select(child => child.Object.Name));
        // Looking a clip up does not load it: the result is null until LoadClipAsync has resolved,
        // and from then on it is the very clip that was loaded.
        Assert.Null(audio.GetAudioClip(4042));
        var load = audio.LoadClipAsync(4042);
        Assert.True(test.Host.AdvanceUntil(() => load.State == PromiseState.Resolved));
        Assert.Same(load.Value, audio.GetAudioClip(4042));

        // Deinit drops both sources and clips. The manager can still be asked for the channel
        // afterwards, and then makes a new source.
        audio.Deinit();
        test.Host.Frame();
        Assert.Equal((true, null), (source.Object.IsDestroyed, audio.GetAudioClip(4042)));
        Assert.NotSame(source, audio.GetAudioSource("Test"));

        // The battle's listener is a body of its own layer, which the map's sound spheres notice.
        var listener = World.Spawn(new SceneObject().With(new AudioListenerModule()));
        test.Host.Frame();
        var (sphere, body) = (listener.Require<SphereCollider>(), listener.Require<RigidBody>());
        Assert.Equal((10f, false, true), (sphere.Radius, sphere.IsTrigger, body.IsKinematic));
        Assert.Equal(Layers.IndexOf("AudioListener"), listener.Layer);
        Assert.NotNull(listener.Get<AudioListener>());
    });

    [Fact]
    public void TheListenerRidesWithTheBattleCameraAndComesBack() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var main = AudioListener.Current;
        var camera = World.Spawn(new SceneObject().PlacedAt(new Vector3(50, 3, 0)));
        SoundSystem.Instance.HandleBattleEnter();
        EventsManager.Instance.GetEvent<AudioListenerAnchorReadyEvent>().Publish(new(camera.Transform));
        test.Host.Advance(0.1f);
        // The camera moves again after the listener has had time to attach, so equal positions
        // show that it follows and was not just placed once.
        camera.Transform.Position = new Vector3(80, 3, 9);
        test.Host.Advance(0.1f);
        Assert.Equal(camera.Transform.Position, AudioListener.Current!.Transform.Position);

        SoundSystem.Instance.HandleBattleExit();
        test.Host.Advance(0.1f);
        // Leaving the battle must bring back the same listener object that was current before, not
        // a similar one.
        Assert.Same(main, AudioListener.Current);
    });
}
