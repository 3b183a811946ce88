/// <summary>The slot that a module takes.</summary>
public enum EquipmentCategory
{
    Common,
    WeaponNear,
    WeaponMiddle,
    WeaponFar,
}
