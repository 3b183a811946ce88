/*
 * Mixes two looping sources into one buffer and inspects the frames, first while both play and
 * then across the moment they stop.
 */
namespace Skidova.Desktop.Tests;

/// <summary>Summing sounds for the device.</summary>
public class MixerTests : EngineTest
{
    [Fact]
    public void LoudSoundsDoNotClipAndAStopDoesNotClick()
    {
        var mixer = new Mixer();
        var frames = new Vector2[1024];
        // Two of these add up to 1.2, past the limit of 1.
        var clip = new AudioClip("level", 0.01f, samples => Array.Fill(samples, 0.6f));
        AudioSource[] sources = [new() { Clip = clip, Loop = true }, new() { Clip = clip, Loop = true }];
        foreach (var source in sources)
        {
            World.Spawn(new SceneObject().With(source));
            source.Play();
        }

        WaitUntil(() => Mix().X > 0.9f);
        Assert.All(frames, frame => Assert.InRange(frame.X, 0, 1));

        Array.ForEach(sources, source => source.Stop());
        Assert.Equal(Vector2.Zero, Mix());
        Assert.True(frames[0].X > 0.9f);
        // The level may not rise, nor fall by more than 0.01 a frame, so fading from 0.9 takes at
        // least 90 of the 1024 frames.
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.InRange(pair.First.X - pair.Second.X, 0, 0.01f));

        Vector2 Mix()
        {
            mixer.Follow(AudioSource.Playing, silent: false);
            mixer.Mix(frames);
            return frames[^1];
        }
    }
}
