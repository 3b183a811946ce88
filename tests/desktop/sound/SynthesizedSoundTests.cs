/*
 * Loads every clip that the content's sounds refer to and measures its samples for peak, loudness,
 * offset and clean ends. The clips load one by one as the assertion walks the query, so the
 * resources have to be registered before that.
 */
using Skidova.Art;
using Skidova.Content;

namespace Skidova.Desktop.Tests;

/// <summary>The samples of the sounds that are built in code.</summary>
public class SynthesizedSoundTests : ClientTest
{
    [Fact]
    public void EverySoundOfTheContentIsAudibleAndNeitherClipsNorClicks()
    {
        Resources.RegisterAll(typeof(LobbyMusic).Assembly);
        var map = new ContentFolder(ContentFolder.ShippedRoot).Load();
        var loader = new ResourceSharedResourceHandler(forceSyncLoading: true);
        var clips =
            from sound in map.SoundsStorage.Objects.Values
            from id in sound.clipSharedResourceIds
            select (sound.looped, Clip: (AudioClip)loader.LoadResourceSync(map.SharedResourceItemStorage[id]));

        Assert.All(clips, each =>
        {
            var (name, samples) = (each.Clip.Name, each.Clip.Samples);
            Assert.True(samples.All(sample => MathF.Abs(sample) < 0.95f), $"{name} clips.");
            // The root mean square, which a sine of amplitude 0.05 fails with about 0.035.
            Assert.True(Math.Sqrt(samples.Average(sample => sample * sample)) > 0.04, $"{name} is faint.");
            Assert.True(MathF.Abs(samples.Average()) < 0.03f, $"{name} is off centre.");
            // A sound that plays once must begin and end near silence, while a loop may do so at
            // any level if its ends meet.
            var smooth = each.looped ? IsSeamless(samples) : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.001f;
            Assert.True(smooth, $"{name} clicks.");
        });
    }

    /// <summary>The step from the last sample to the first is no steeper than the steps around it.</summary>
    private static bool IsSeamless(float[] samples)
    {
        const int around = 100;
        static float Steepest(float[] part) => part.Zip(part.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

        // Measures 100 samples at either end, so a shorter clip throws. If the steepest step there
        // is 0.02, the seam may jump by 0.03.
        var nearby = MathF.Max(Steepest(samples[..around]), Steepest(samples[^around..]));
        return MathF.Abs(samples[0] - samples[^1]) <= 1.5f * nearby;
    }
}
