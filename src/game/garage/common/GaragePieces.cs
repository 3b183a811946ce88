using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Garage;

/// <summary>The pieces that the layouts of the garage's screens share.</summary>
internal static class GaragePieces
{
    public static SceneObject Blocker(out SceneObject blocker, out Spinner spinner) =>
        blocker = Area(SpinnerWheel(out spinner)).Named("Blocker").TakesHits().Hidden();

    /// <summary>A car's picture in a pool of light.</summary>
    public static SceneObject Showpiece(out Image car, float width) =>
        Area(Glow(Theme.Primary.WithAlpha(0.3f), width * 0.8f), Picture(out car).Stretch()).Size(width, width * 0.625f);

    public static SceneObject ClosingButton(out Button button, string key) =>
        PrimaryButton(out button).Localized(key).Named("Continue").Width(480);

    extension(SceneObject widget)
    {
        /// <summary>Gives the widget an animation that swells and shrinks it once, for its owner to run.</summary>
        public SceneObject Throbbing(out UIAnimationBase animation, float scale, float seconds) => widget
            .With(animation = new ScaleAnimation
            {
                ActorTransform = widget.Transform,
                Curve = new Curve(new CurveKey(0, 1), new CurveKey(0.5f, scale), new CurveKey(1, 1)),
                TotalDuration = seconds,
            });
    }
}
