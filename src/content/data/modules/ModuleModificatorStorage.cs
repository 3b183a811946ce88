namespace Skidova.Content;

/// <summary>The car modules.</summary>
public sealed class ModuleModificatorStorage() : NamedItemStorage<ModuleModificatorData>("moduleModificators");
