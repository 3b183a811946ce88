/*
 * Raises a veil's opacity in equal steps on a timer that OnFrame drives, until the veil is opaque
 * or Hide stops it.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The veil that comes over the battle, step by step, when it has finished.</summary>
public sealed class EndBattleFader : Component
{
    private readonly PrimitiveTimer timer = new();

    public required Group Fader { get; init; }

    /// <summary>
    /// Input is blocked at once, while the veil is still transparent. A fadeTime of 2 with a
    /// stepTime of 0.5 adds 0.25 at each firing, so four firings finish it.
    /// </summary>
    public void Show(float fadeTime, float stepTime)
    {
        (Fader.Alpha, Fader.BlocksInput) = (0, true);
        timer.FireEach(stepTime, () => Step(stepTime / fadeTime));
    }

    public void Hide()
    {
        timer.Stop();
        UIManager.ToggleGroup(Fader, false);
    }

    protected override void OnFrame() => timer.Update();

    private void Step(float stepSize)
    {
        Fader.Alpha = Math.Min(Fader.Alpha + stepSize, 1);
        if (Fader.Alpha >= 1)
        {
            timer.Stop();
        }
    }
}
