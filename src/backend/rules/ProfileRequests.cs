/*
 * Handles what a player changes about himself: name, avatar, level and stored client records.
 * Changes of name and avatar charge first when they are not free, and LevelUp pays out a chest and
 * may leave a decision that GarageRequests.Decide later settles. Records can be read and
 * overwritten here but not created.
 */
using System.Text.RegularExpressions;
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>The rules of a player's name, avatar and level, and of the records that his client keeps here.</summary>
internal static class ProfileRequests
{
    /// <summary>
    /// Counted in characters, not bytes: 16,384 are accepted and 16,385 refused.
    /// </summary>
    private const int MaxRecordLength = 16 * 1024;

    /// <summary>
    /// A match that runs longer throws RegexMatchTimeoutException, which is not a Refusal.
    /// </summary>
    private static readonly TimeSpan NameCheckTimeout = TimeSpan.FromSeconds(1);

    public static void ChangeName(AccountChange change, ChangeNameT request)
    {
        var settings = change.Content.SettingsData.changeNickSettings;
        var name = request.NewName ?? "";
        // The length is tested first, so the expression never runs on a name outside the limits.
        // IsMatch accepts a match anywhere in the name unless the expression itself has anchors.
        Refusal.Unless(
            name.Length >= settings.validationBottomLimit
            && name.Length <= settings.validationUpLimit
            && Regex.IsMatch(name, settings.validationExpression, RegexOptions.None, NameCheckTimeout),
            "The name is not allowed");
        // The counter holds the changes already made, free ones included: with two free attempts,
        // counts 0 and 1 cost nothing and count 2 pays.
        if (change.Account.Stats.NameChanges >= settings.freeAttempts)
        {
            change.SpendOneOf(settings.cost);
        }

        change.Account.Name = name;
        change.Account.Stats.NameChanges++;
    }

    /// <summary>Switches to an avatar, buying it first when it is not owned.</summary>
    public static void ChangeAvatar(AccountChange change, ChangeAvatarIdT request)
    {
        // An owned avatar skips the sale check, so it can be chosen again even after it is no
        // longer enabled.
        if (!change.Account.Avatars.Contains(request.NewId))
        {
            var avatar = change.Content.PlayerAvatarStorage.GetVoByKey(request.NewId);
            Refusal.Unless(avatar is { enabled: true }, "No such avatar is on sale");
            change.Spend(avatar.moneyId, avatar.price);
            change.Account.Avatars.Add(avatar.id);
        }

        change.Account.AvatarId = request.NewId;
        change.RestatesAvatar = true;
    }

    public static void LevelUp(AccountChange change, LevelUpRequestT request)
    {
        var account = change.Account;
        Refusal.Unless(
            change.Content.ProgressStorage.IsLevelUpDue(account.Experience, account.Level), "No level-up is due");
        // The level rises by one per request and before the lookups, so going from 4 to 5 gives
        // the chest and the decision of level 5.
        account.Level++;
        change.OpenChest(change.Content.ChestStorage.GetChestIdByLevelId(account.Level));
        if (change.Rules.Own.DecisionByLevel.TryGetValue(account.Level, out var decision)
            && change.OffersNewCar(decision)
            && !account.Decisions.Contains(decision))
        {
            account.Decisions.Add(decision);
        }
    }

    /// <summary>
    /// A dictionary throws on a null key, so null is looked up as empty text; a missing record is
    /// refused.
    /// </summary>
    public static IMetaMessage GetRecord(Account account, ClientStoredDataGetRequestT request) =>
        new ClientStoredDataGetAnswerT
        {
            Key = request.Key,
            Value = account.Records.GetValueOrDefault(request.Key ?? "") ?? throw new Refusal("No such record"),
        };

    public static void SetRecord(AccountChange change, ClientStoredDataSetRequestT request)
    {
        // Only a key that the account already has may be written, which keeps a client from adding
        // records.
        Refusal.Unless(request.Key is not null && change.Account.Records.ContainsKey(request.Key), "No such record");

        // A client cannot load an account that has an empty record.
        Refusal.Unless(request.Value is { Length: > 0 and <= MaxRecordLength }, "The record is empty or too long");
        change.Account.Records[request.Key] = request.Value;
    }
}
