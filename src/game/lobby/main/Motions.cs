namespace Skidova.Game.Lobby;

/// <summary>The small movements with which the lobby and its popups draw the eye.</summary>
public static class Motions
{
    private const string Clip = "motion";

    extension(SceneObject widget)
    {
        /// <summary>Swells to a scale and back, for as long as the widget is shown.</summary>
        public SceneObject Pulsing(float scale, float seconds) => widget.Playing(
            new AnimationClip(Clip, seconds) { Loop = true }
                .Animate(widget.Scale, (0, 1), (seconds / 2, scale), (seconds, 1)));

        /// <summary>Jumps into view each time the widget is activated.</summary>
        public SceneObject Popping() => widget.Playing(
            new AnimationClip(Clip, 0.25f).Animate(widget.Scale, (0, 0.5f), (0.15f, 1.1f), (0.25f, 1)));

        private void Scale(float scale) => widget.Transform.LocalScale = new Vector3(scale);

        private SceneObject Playing(AnimationClip clip) => widget.With(new Animator(clip) { DefaultClip = Clip });
    }
}
