/*
 * Moves its own object round a circle about its starting position, with an effect spawned under
 * it, so that the effect can be watched in motion. The first frame records the centre and the text
 * format and spawns the effect; later frames turn the angle, set the pose, and write the particle
 * count and a smoothed speed to the label.
 */
using System.Globalization;

namespace Skidova.Game.BattleUi;

/// <summary>A test bench for effects: drives one in a circle, and shows its particle count and speed.</summary>
public sealed class Mover : Component
{
    private const float MsToKmh = 3.6f;
    private const float VelocityLerpMultiplier = 5;

    private ParticleSystem? spawnedEffect;
    private string textTemplate = "";
    private Vector3 center;
    private Vector3 lastPosition;
    private float angle;
    private float averageVelocity;

    public required Template Effect { get; init; }

    /// <summary>Its first text is the format: {0} is the count, {1} the speed.</summary>
    public required Label OutputText { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = -100;

    public float Radius { get; init; } = 10;

    protected override void OnFirstFrame()
    {
        center = lastPosition = Transform.Position;
        // The format has to be saved before a frame overwrites the label with its result.
        textTemplate = OutputText.Text;
        spawnedEffect = Effect.Instantiate(Transform).Get<ParticleSystem>();
        // A template without a particle system switches the component off.
        Enabled = spawnedEffect is not null;
    }

    protected override void OnFrame()
    {
        // A frame of no length would make the speed below a division by zero.
        if (spawnedEffect is null || Time.Delta <= 0)
        {
            return;
        }

        // Starts an effect again once it has run out, so a one-shot effect keeps repeating.
        if (!spawnedEffect.IsPlaying)
        {
            spawnedEffect.Play();
        }

        angle += Time.Delta * Speed;
        var position = center + Quaternion.Euler(0, angle, 0) * Vector3.UnitZ * Radius;
        Transform.SetPose(position, Quaternion.Euler(0, angle + 270, 0));
        // Units a second times 3.6: a move of 0.5 in 0.02 s is 25 a second, shown as 90.
        var velocity = Vector3.Distance(position, lastPosition) * MsToKmh / Time.Delta;
        averageVelocity = Mathx.Lerp(averageVelocity, velocity, Time.Delta * VelocityLerpMultiplier);
        OutputText.Text = string.Format(
            CultureInfo.InvariantCulture, textTemplate, spawnedEffect.ParticleCount, averageVelocity.ToString("F", CultureInfo.InvariantCulture));
        lastPosition = position;
    }
}
