namespace Skidova.Game.Modes;

/// <summary>Reports the cars that enter the trigger collider on its object.</summary>
public sealed class DeadZoneTrigger : Component, IContactListener
{
    public event Action<DeadZoneTrigger, Actor>? Triggered;

    public void OnTrigger(ContactPhase phase, Collider other)
    {
        if (phase == ContactPhase.Enter && other.Object.GetInParent<Actor>() is { } actor)
        {
            Triggered?.Invoke(this, actor);
        }
    }
}
