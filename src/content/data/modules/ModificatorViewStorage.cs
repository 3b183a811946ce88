namespace Skidova.Content;

/// <summary>The presentation of car parameters.</summary>
public sealed class ModificatorViewStorage() : BaseDataStorageStringKeyed<ModificatorViewData>("modificatorsViews");
