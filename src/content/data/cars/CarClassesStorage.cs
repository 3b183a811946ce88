namespace Skidova.Content;

/// <summary>The car classes.</summary>
public sealed class CarClassesStorage() : BaseDataStorageIntKeyed<CarClassData>("carClasses");
