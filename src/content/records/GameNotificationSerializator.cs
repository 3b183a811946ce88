/*
 * Brings the JSON texts of a notification record up to date from its decoded models, then lets the
 * base class write the record.
 */
namespace Skidova.Content;

/// <summary>Encodes the badge models that are in use anew before their record is written.</summary>
internal sealed class GameNotificationSerializator : MiniJSONDataSerializator<int, GameNotification>
{
    public override void Serialize(GameNotification source, JsonMap? target)
    {
        // A key that was neither decoded nor set is not in this map, so its stored text goes out
        // unchanged.
        foreach (var (key, model) in source.parsedNotifications)
        {
            // A new model type needs its own arm here, or saving the record throws before anything
            // reaches the target.
            source.rawNotifications[key] = model switch
            {
                GarageCarNotificationModel cars => PlayerDataSerializeHelper.SerializePlayerDataPiece(cars),
                ScrapSorterNotificationModel scrap => PlayerDataSerializeHelper.SerializePlayerDataPiece(scrap),
                QuestsNotificationModel quests => PlayerDataSerializeHelper.SerializePlayerDataPiece(quests),
                _ => throw new ArgumentException($"Unsupported notification model: {model.GetType().Name}."),
            };
        }

        base.Serialize(source, target);
    }
}
