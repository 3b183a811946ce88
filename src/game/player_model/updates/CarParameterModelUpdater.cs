/*
 * Sets a car parameter's value or id from the cursor that PlayerCarModelUpdater passes down, and
 * throws for other fields.
 */
namespace Skidova.Game.MetaModel;

/// <summary>Applies updates to one parameter of a car.</summary>
internal static class CarParameterModelUpdater
{
    public static void UpdateModel(CarParameterModel parameter, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "value":
                var data = update.Leaf;
                // A double is narrowed to float; other types go through IntData, which throws
                // unless they are integers.
                parameter.Value.Set(data.Type == global::Game.TransportStructures.Value.Double ? (float)data.DoubleData : data.IntData);
                break;
            case "id":
                parameter.Id = update.Leaf.StringData;
                break;
            default:
                throw update.UnknownField();
        }
    }
}
