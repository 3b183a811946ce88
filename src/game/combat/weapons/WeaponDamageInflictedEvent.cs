namespace Skidova.Game.Combat;

/// <summary>The own weapon hit a car. The amount is the change of its health and armour, so it is negative.</summary>
public sealed class WeaponDamageInflictedEvent : EventBase<WeaponDamageInflictedEvent.Args>
{
    public readonly record struct Args(int Damage);
}
