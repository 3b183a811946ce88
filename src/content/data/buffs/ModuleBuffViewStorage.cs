namespace Skidova.Content;

/// <summary>The presentation of buffs.</summary>
public sealed class ModuleBuffViewStorage() : BaseDataStorageStringKeyed<ModuleBuffViewData>("moduleBuffViews");
