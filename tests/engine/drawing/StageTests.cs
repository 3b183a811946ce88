/*
 * Puts a camera and particle systems into the world and checks them by numbers alone, since
 * nothing is drawn.
 */
namespace Skidova.Engine.Tests;

/// <summary>Cameras and effects in a client without a window.</summary>
public class StageTests : EngineTest
{
    [Fact]
    public void CameraMapsTheWorldToTheScreen()
    {
        var camera = new Camera { FieldOfView = 90 };
        World.Spawn(new SceneObject().With(camera).PlacedAt(new(1, 0, 0), new(0, 90, 0)));
        var point = new Vector3(11, 5, -5);

        // From the camera, turned to face +X, the point lies 10 ahead, 5 right and 5 up. With a 90
        // degree view, half the height, 360 pixels, spans 10 at that depth, so 5 becomes 180.
        var screen = camera.WorldToScreenPoint(point);

        Assert.Equal(0, Vector3.Distance(new(640 + 180, 360 + 180, 10), screen), 0.01f);
        Assert.True(camera.WorldToScreenPoint(-point).Z < 0);
    }

    [Fact]
    public void WithoutAWindowEffectsKeepTimeButMakeNothing()
    {
        var style = new ParticleStyle { Burst = 5, Duration = 0.2f, Lifetime = 1 };
        var (root, child) = (new ParticleSystem(style), new ParticleSystem(style with { Loop = true }));
        World.Spawn(new SceneObject()
            .With(root)
            .With(new MeshRenderer(new Mesh(_ => Assert.Fail("The mesh was shaped."))))
            .WithChildren(new SceneObject().With(child)));

        Host.Advance(1);
        Assert.Equal((true, false, 0), (root.IsPlaying, root.IsEmitting, root.ParticleCount));

        // Emission ends at 0.2 s and its last particle would expire at 1.2 s. At 1.4 s the root is
        // therefore done, while the looping child plays on.
        Host.Advance(0.4f);
        Assert.Equal((false, true), (root.IsPlaying, child.IsPlaying));

        root.Stop(clear: true);
        Assert.False(child.IsPlaying);
    }
}
