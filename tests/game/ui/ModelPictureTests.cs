/*
 * Checks how large the dynamic renderer draws a model for a ten-pixel picture. A recording
 * photographer is put on the shared stage and keeps the width of the target it is handed, which
 * the test compares for each antialiasing setting.
 */
using Skidova.Content;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

/// <summary>Pictures of models for the interface.</summary>
public sealed class ModelPictureTests
{
    [Fact]
    public void APictureTakesTheConfiguredSamplesOrFourAndLeavesTheModelWhereItStood() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var photographer = new SizeRecorder();
        Stage.Photographer = photographer;
        var model = World.Spawn(new SceneObject("Car").PlacedAt(new(3, 4, 5)));
        var settings = ContentManager.Instance.Map.SettingsData.dynamicRenderSettings;

        // A side of ten pixels is drawn on a side of the square root of the samples as large, rounded up.
        foreach (var (configured, drawnSide) in new[] { (1, 10), (2, 20), (3, 20), (8, 30), (16, 20) })
        {
            // The renderer is set up and taken down once for each setting. Three samples have a
            // root of 1.73, rounded up to 2, so 10 becomes 20; 16 falls back to four samples and
            // gives 20 as well.
            settings.antiAliasing = configured;
            DynamicRenderer.Instance.Init(test.Subsystems);
            var picture = DynamicRenderer.Instance.Render(model, 10, 10).Value;
            Assert.Equal((configured, drawnSide, 10), (configured, photographer.Side, picture.Width));
            DynamicRenderer.Instance.Deinit();
        }

        Assert.Equal(new Vector3(3, 4, 5), model.Transform.Position);
        Stage.Photographer = null;
    });

    private sealed class SizeRecorder : IPhotographer
    {
        public int Side { get; private set; }

        public void Photograph(Camera camera, Vector3 lightDirection, Texture target) => Side = target.Width;
    }
}
