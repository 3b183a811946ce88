namespace Skidova.Content;

/// <summary>The shooting tuning groups.</summary>
public sealed class ShooterSettingsStorage() : BaseDataStorageStringKeyed<ShooterSettingsData>("shooterSettings");
