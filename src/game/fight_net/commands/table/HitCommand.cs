/*
 * Gives the hit commands a common set of arguments, so that a derived class only has to supply its
 * code through Define. Init sets all six, which are required, and therefore needs no clearing
 * first.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>
/// A change of a car's health and armour: positive for damage, negative for healing. The two changes arrive as their
/// 16-bit patterns, so a receiver casts them to <see cref="short"/>.
/// </summary>
public abstract class HitCommand(FightCommandDefinition definition) : FightCommand(definition)
{
    public int TargetId { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public int ActivatorId { get => Arguments[1].IntValue; set => Arguments[1].SetIntValue(value); }

    public int WeaponId { get => Arguments[2].IntValue; set => Arguments[2].SetIntValue(value); }

    /// <summary>
    /// A healing of -20 is sent as 65516, and the receiver's cast to short gives -20 again. Values
    /// must fit a short: 40000 would come out as -25536.
    /// </summary>
    public int HealthChange { get => Arguments[3].IntValue; set => Arguments[3].SetIntValue(value); }

    public int ArmorChange { get => Arguments[4].IntValue; set => Arguments[4].SetIntValue(value); }

    public bool IsCritical { get => Arguments[5].BoolValue; set => Arguments[5].SetBoolValue(value); }

    public void Init(int targetId, int activatorId, int weaponId, int healthChange, int armorChange, bool isCritical)
    {
        TargetId = targetId;
        ActivatorId = activatorId;
        WeaponId = weaponId;
        HealthChange = healthChange;
        ArmorChange = armorChange;
        IsCritical = isCritical;
    }

    /// <summary>
    /// The order must match the indices in the properties. On the wire the one-bit flag comes
    /// first, padded to a byte, and then the five integers with 80 bits, 11 bytes in all.
    /// </summary>
    protected static FightCommandDefinition Define(int code) => new(
        code,
        [
            CreateInt(isOptional: false, 8, 0),
            CreateInt(isOptional: false, 8, 0),
            CreateInt(isOptional: false, 32, 0),
            CreateInt(isOptional: false, 16, 0) with { IsSigned = true },
            CreateInt(isOptional: false, 16, 0) with { IsSigned = true },
            CreateBool(),
        ],
        isReliable: true);
}
