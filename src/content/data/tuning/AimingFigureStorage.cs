namespace Skidova.Content;

/// <summary>The aiming figures.</summary>
public sealed class AimingFigureStorage() : BaseDataStorageStringKeyed<AimingFigureData>("aimingFugures");
