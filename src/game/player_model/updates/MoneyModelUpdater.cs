/*
 * Sets a balance's amount or type from an integer.
 */
namespace Skidova.Game.MetaModel;

/// <summary>Applies updates to one balance.</summary>
internal static class MoneyModelUpdater
{
    public static void UpdateModel(MoneyModel money, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "amount":
                // The pushed number is the new balance, not a difference: 100 followed by 80
                // leaves 80.
                money.Amount.Set(update.Leaf.IntData);
                break;
            case "type":
                money.Type = update.Leaf.IntData;
                break;
            default:
                throw update.UnknownField();
        }
    }
}
