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
        music.Stop();
        test.Host.Advance(0.2f);
        Assert.False(source.IsPlaying);

        PreferencesHolder.Instance.SetMuteToggle(true);
        music.Play();
        sounds.GetSoundHandler(SoundSystem.CommonWidgetClick).Play();
        Assert.True(test.Host.AdvanceUntil(() => AudioSource.Playing.Count == 2));
        Assert.Equal(0, source.Volume);
        PreferencesHolder.Instance.SetMuteToggle(false);
        Assert.True(source.Volume > 0);
        Assert.Throws<KeyNotFoundException>(() => sounds.GetSoundHandler(-5));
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
        camera.Transform.Position = new Vector3(80, 3, 9);
        test.Host.Advance(0.1f);
        Assert.Equal(camera.Transform.Position, AudioListener.Current!.Transform.Position);

        SoundSystem.Instance.HandleBattleExit();
        test.Host.Advance(0.1f);
        Assert.Same(main, AudioListener.Current);
    });
}
