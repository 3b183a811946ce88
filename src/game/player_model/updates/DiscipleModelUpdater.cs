/*
 * Writes one pushed value into the crew member that InventoryModelUpdater found or created, and
 * throws for a field it does not know.
 */
namespace Skidova.Game.MetaModel;

/// <summary>Applies updates to one crew member.</summary>
internal static class DiscipleModelUpdater
{
    public static void UpdateModel(DiscipleModel disciple, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "grade":
                disciple.CurrentGrade.Set(update.Leaf.IntData);
                break;
            case "tier":
                disciple.CurrentTier.Set(update.Leaf.IntData);
                break;
            case "upgrade_progress":
                // Only a double is accepted here: an integer makes DoubleData throw, unlike a car
                // parameter's value, which takes either.
                disciple.UpgradeProgress.Set((float)update.Leaf.DoubleData);
                break;
            case "installed_in_car":
                disciple.InstalledInCarId.Set(update.Leaf.IntData);
                break;
            case "template_id":
                disciple.TemplateId = update.Leaf.IntData;
                break;
            case "id":
                // The id is text, and the inventory looks the member up by it; the template id is
                // an integer.
                disciple.Id = update.Leaf.StringData;
                break;
            default:
                throw update.UnknownField();
        }
    }
}
