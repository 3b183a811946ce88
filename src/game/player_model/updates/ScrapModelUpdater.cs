/*
 * Chooses the counter first and writes it second, so an unknown name throws before Leaf checks
 * that the path ends here.
 */
namespace Skidova.Game.MetaModel;

/// <summary>Applies updates below "scrap".</summary>
internal static class ScrapModelUpdater
{
    public static void UpdateModel(ScrapModel scrap, UpdateCursor update)
    {
        var number = update.Field switch
        {
            "slots_ready" => scrap.SlotsReady,
            "amount" => scrap.AmountInLastChest,
            _ => throw update.UnknownField(),
        };
        number.Set(update.Leaf.IntData);
    }
}
