/*
 * Changes a car's grade or template id directly, and passes anything below its parameters on to
 * CarParameterModelUpdater.
 */
namespace Skidova.Game.MetaModel;

/// <summary>Applies updates to one owned car.</summary>
internal static class PlayerCarModelUpdater
{
    public static void UpdateModel(PlayerCarModel car, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "current_grade":
                car.CurrentGrade.Set(update.Leaf.IntData);
                break;
            case "template_id":
                car.TemplateId = update.Leaf.IntData;
                break;
            case "parameters":
                // Parameters are keyed by text, so the key is the next step of the path, as with
                // disciples. A parameter not yet held is created empty before its value is set.
                update.Next.ApplyToItem(
                    car.Parameters,
                    update.Next.Field,
                    id => car.AddParameter(CarParameterModel.CreateEmpty(id)),
                    _ => car.RemoveParameter(update.Next.Field),
                    CarParameterModelUpdater.UpdateModel);
                break;
            default:
                throw update.UnknownField();
        }
    }
}
