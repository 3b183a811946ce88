/*
 * Routes an update to the money, cars, avatars or disciples of the inventory. For each kind it
 * gives ApplyToItem the collection, the key, and the ways to create, remove and change an item.
 */
namespace Skidova.Game.MetaModel;

/// <summary>Applies updates below "inventory". A path into an item that is not held creates the item first.</summary>
internal static class InventoryModelUpdater
{
    public static void UpdateModel(InventoryModel inventory, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "money":
                // The index is the money type, so a push for a type not yet held first adds an
                // empty balance and then sets its amount.
                update.ApplyToItem(
                    inventory.Money,
                    update.Index,
                    type => inventory.AddMoney(MoneyModel.CreateEmpty(type)),
                    inventory.RemoveMoney,
                    MoneyModelUpdater.UpdateModel);
                break;
            case "cars":
                update.ApplyToItem(
                    inventory.Cars,
                    update.Index,
                    id => inventory.AddCar(PlayerCarModel.CreateEmpty(id)),
                    inventory.RemoveCar,
                    PlayerCarModelUpdater.UpdateModel);
                break;
            case "avatars":
                // An avatar has nothing to change beyond being held, so no updater is passed.
                update.ApplyToItem(
                    inventory.Avatars,
                    update.Index,
                    id => inventory.AddAvatar(AvatarModel.CreateEmpty(id)),
                    inventory.RemoveAvatar);
                break;
            case "disciples":
                // Text ids cannot travel as an index, so the id is the next step of the path. For
                // disciples, d1, grade the key is d1, and removal uses that key instead of the
                // item.
                update.Next.ApplyToItem(
                    inventory.Disciples,
                    update.Next.Field,
                    id => inventory.AddDisciple(DiscipleModel.CreateEmpty(id)),
                    _ => inventory.RemoveDisciple(update.Next.Field),
                    DiscipleModelUpdater.UpdateModel);
                break;
            default:
                throw update.UnknownField();
        }
    }
}
