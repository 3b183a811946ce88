/*
 * Sets the one profile value that the current path element names, which must also be the last,
 * since Leaf throws otherwise.
 */
namespace Skidova.Game.MetaModel;

/// <summary>Applies updates below "profile".</summary>
internal static class PlayerProfileModelUpdater
{
    public static void UpdateModel(PlayerProfileModel profile, UpdateCursor update)
    {
        // Handled apart because it takes StringData, while the switch below yields integer fields.
        if (update.Field == "name")
        {
            profile.Name.Set(update.Leaf.StringData);
            return;
        }

        var number = update.Field switch
        {
            "experience" => profile.Experience,
            "level" => profile.Level,
            "avatar_id" => profile.AvatarId,
            _ => throw update.UnknownField(),
        };
        number.Set(update.Leaf.IntData);
    }
}
