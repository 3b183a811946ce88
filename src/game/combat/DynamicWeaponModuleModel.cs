// PENDING
namespace Skidova.Game.Combat;

/// <summary>The moving parts of a car's weapon model.</summary>
public sealed class DynamicWeaponModuleModel : Component;
