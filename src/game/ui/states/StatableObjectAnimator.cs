namespace Skidova.Game.Ui;

/// <summary>Plays a clip for each state.</summary>
public sealed class StatableObjectAnimator(params (string, string)[] table) : StatableTable<string>(table)
{
    public required Animator Animator { get; init; }

    protected override void Apply(string value) => Animator.Play(value);
}
