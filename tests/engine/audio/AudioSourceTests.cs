/*
 * Plays a source on the test's own clock and reads its state and its loudness in the two channels,
 * without any sound being made.
 */
namespace Skidova.Engine.Tests;

/// <summary>How long and how loud a source plays.</summary>
public class AudioSourceTests : EngineTest
{
    /// <summary>
    /// One second long; asking for its samples fails the test, so timing and loudness must do
    /// without them.
    /// </summary>
    private readonly AudioSource source = new() { Clip = new("second", 1, _ => Assert.Fail("It was synthesized.")) };

    /// <summary>
    /// At pitch 2 the clip lasts half a second and is over by 0.6.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.9f, true)]
    [InlineData(1, false, 1.1f, false)]
    [InlineData(2, false, 0.6f, false)]
    [InlineData(1, true, 3, true)]
    public void PlaysForTheLengthOfItsClip(float pitch, bool loop, float seconds, bool stillPlaying)
    {
        World.Spawn(new SceneObject().With(source));
        (source.Pitch, source.Loop) = (pitch, loop);

        source.Play();
        Host.Advance(seconds);

        Assert.Equal(stillPlaying, source.IsPlaying);
    }

    [Fact]
    public void APlacedSoundIsHeardFromItsSideAndFadesWithDistance()
    {
        var listener = World.Spawn(new SceneObject().With(new AudioListener()));
        World.Spawn(new SceneObject().With(source).PlacedAt(new(30, 0, 0)));
        source.SpatialBlend = 1;
        Assert.True(source.Loudness() is { X: > 0 and < 0.4f, Y: > 0.5f and < 1 });

        // The source stays at x = 30, so the distance is now 30 more than the maximum.
        listener.Transform.Position = new(-source.MaxDistance, 0, 0);
        Assert.Equal(Vector2.Zero, source.Loudness());
    }
}
