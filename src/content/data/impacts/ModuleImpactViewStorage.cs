namespace Skidova.Content;

/// <summary>The presentation of impacts.</summary>
public sealed class ModuleImpactViewStorage() : BaseDataStorageStringKeyed<ModuleImpactViewData>("moduleImpactViews");
