/*
 * Gives each impact the view that its impactViewDataId names, so the view storage has to be filled
 * before PostInitialization runs here.
 */
namespace Skidova.Content;

/// <summary>The impacts, linked to their views.</summary>
public sealed class ModuleImpactStorage() : NamedItemStorage<ModuleImpactData>("moduleImpacts")
{
    public override void PostInitialization()
    {
        base.PostInitialization();
        var views = ContentManager.Instance.Map.ModuleImpactViewStorage;
        foreach (var impact in Objects.Values)
        {
            impact.ImpactViewData = views.GetVoByKey(impact.impactViewDataId);
        }
    }
}
