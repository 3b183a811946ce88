namespace Skidova.Content;

/// <summary>The crew's abilities.</summary>
public sealed class DisciplesAbilitiesStorage() : BaseDataStorageIntKeyed<DiscipleAbilityData>("disciplesAbilities");
