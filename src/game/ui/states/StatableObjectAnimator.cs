/*
 * Plays the clip named at the new state's index on the given animator.
 */
namespace Skidova.Game.Ui;

/// <summary>Plays a clip for each state.</summary>
public sealed class StatableObjectAnimator : StatableTable<string>
{
    public Animator? Animator { get; init; }

    public string[] AnimStates
    {
        get => Values;
        init => Values = value;
    }

    protected override void OnCreated()
    {
        CheckLength(AnimStates.Length, "StatableObjectAnimator::Start() m_animStates.Length != m_states.Length");
        if (Animator is null)
        {
            EngineConsole.Warning("StatableObjectAnimator::Start() m_animator == null");
        }
    }

    protected override void OnSetState(string oldState, string newState)
    {
        // Without an animator the state is still recorded but nothing plays. Setting the current
        // state again calls Play again, because the base class does not filter repeats.
        if (Animator is not null && TryGetValue(newState, out var clip))
        {
            Animator.Play(clip);
        }
    }
}
