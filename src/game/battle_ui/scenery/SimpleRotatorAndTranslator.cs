/*
 * Moves a decoration a little each frame, by an optional swing and an optional spin that work
 * independently. The swing keeps a factor that runs between -1 and 1 and adds only its change to
 * the position, so that movement from elsewhere is kept. Neither part advances while the stage
 * isn't watched, and both then go on from where they stood.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Spins a decoration, or swings it to and fro round its place. It rests while nothing is drawn.</summary>
public sealed class SimpleRotatorAndTranslator : Component
{
    private const float TurnTolerance = 0.0001f;

    private bool isReverseTranslation;
    private float currentTranslationFactor;

    public bool UseRotation { get; init; }

    public Vector3 RotationAxis { get; init => field = value.Normalized; } = Vector3.UnitY;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; }

    public bool UseTranslation { get; init; }

    public Vector3 TranslationAxis { get; init => field = value.Normalized; } = Vector3.UnitY;

    public float TranslationAmplitude { get; init; }

    /// <summary>Amplitudes a second.</summary>
    public float TranslationSpeed { get; init; }

    protected override void OnFrame()
    {
        if (UseTranslation && Stage.IsWatched)
        {
            var end = isReverseTranslation ? -1 : 1;
            var factor = Mathx.MoveTowards(currentTranslationFactor, end, TranslationSpeed * Time.Delta);
            // With an amplitude of 2, a factor going from 0.5 to 0.6 moves the object by 0.2.
            Transform.Position += TranslationAxis * TranslationAmplitude * (factor - currentTranslationFactor);
            currentTranslationFactor = factor;
            // Turns round only in a frame that ends at the target: having reached 1, the factor
            // next heads for -1.
            isReverseTranslation ^= MathF.Abs(factor - end) < TurnTolerance;
        }

        if (UseRotation && Stage.IsWatched)
        {
            var turn = Quaternion.AngleAxis(RotationSpeed * Time.Delta, RotationAxis);
            Transform.LocalRotation = (Transform.LocalRotation * turn).Normalized;
        }
    }
}
