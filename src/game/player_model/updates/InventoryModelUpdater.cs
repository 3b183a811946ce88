namespace Skidova.Game.MetaModel;

/// <summary>Applies updates below "inventory". A path into an item that is not held creates the item first.</summary>
internal static class InventoryModelUpdater
{
    public static void UpdateModel(InventoryModel inventory, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "money":
                UpdateItem(
                    inventory.Money, update.Index, update,
                    type => inventory.AddMoney(MoneyModel.CreateEmpty(type)), inventory.RemoveMoney, UpdateMoney);
                break;
            case "cars":
                UpdateItem(
                    inventory.Cars, update.Index, update,
                    id => inventory.AddCar(PlayerCarModel.CreateEmpty(id)), inventory.RemoveCar, UpdateCar);
                break;
            case "avatars":
                UpdateItem(
                    inventory.Avatars, update.Index, update,
                    id => inventory.AddAvatar(AvatarModel.CreateEmpty(id)), inventory.RemoveAvatar, null);
                break;
            case "disciples":
                UpdateItem(
                    inventory.Disciples, update.Next.Field, update.Next,
                    id => inventory.AddDisciple(DiscipleModel.CreateEmpty(id)),
                    _ => inventory.RemoveDisciple(update.Next.Field), UpdateDisciple);
                break;
            default:
                throw update.UnknownField();
        }
    }

    private static void UpdateItem<TKey, TItem>(
        ModelMap<TKey, TItem> items,
        TKey key,
        UpdateCursor update,
        Action<TKey> add,
        Action<TItem> remove,
        Action<TItem, UpdateCursor>? updateField)
        where TKey : notnull
    {
        if (!update.EndsHere)
        {
            if (!items.ContainsKey(key))
            {
                add(key);
            }

            updateField?.Invoke(items[key], update.Next);
        }
        else if (update.Adds)
        {
            add(key);
        }
        else if (update.Removes && items.TryGetValue(key, out var item))
        {
            remove(item);
        }
    }

    private static void UpdateMoney(MoneyModel money, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "amount":
                money.Amount.Set(update.Leaf.IntData);
                break;
            case "type":
                money.Type = update.Leaf.IntData;
                break;
            default:
                throw update.UnknownField();
        }
    }

    private static void UpdateCar(PlayerCarModel car, UpdateCursor update)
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
                UpdateItem(
                    car.Parameters, update.Next.Field, update.Next,
                    id => car.AddParameter(CarParameterModel.CreateEmpty(id)),
                    _ => car.RemoveParameter(update.Next.Field), UpdateParameter);
                break;
            default:
                throw update.UnknownField();
        }
    }

    private static void UpdateParameter(CarParameterModel parameter, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "value":
                var data = update.Leaf;
                parameter.Value.Set(data.Type == Protocol.Schema.Value.Double ? (float)data.DoubleData : data.IntData);
                break;
            case "id":
                parameter.Id = update.Leaf.StringData;
                break;
            default:
                throw update.UnknownField();
        }
    }

    private static void UpdateDisciple(DiscipleModel disciple, UpdateCursor update)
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
                disciple.UpgradeProgress.Set((float)update.Leaf.DoubleData);
                break;
            case "installed_in_car":
                disciple.InstalledInCarId.Set(update.Leaf.IntData);
                break;
            case "template_id":
                disciple.TemplateId = update.Leaf.IntData;
                break;
            case "id":
                disciple.Id = update.Leaf.StringData;
                break;
            default:
                throw update.UnknownField();
        }
    }
}
