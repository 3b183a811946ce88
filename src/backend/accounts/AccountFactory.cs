/*
 * Opens accounts from recipes and returns their login data. Both public methods end in the private
 * Create, which adds the account, fills in what the recipe leaves out from the game's rules,
 * equips it, saves it and issues the login, all in one transaction. CreateStandIns wraps several
 * such calls in a transaction of its own, so the store has to cope with nested ones.
 */
namespace Skidova.Backend;

/// <summary>Opens accounts: for new players, for the stand-in players and to order.</summary>
internal sealed class AccountFactory(AccountStore store, GameRules rules)
{
    /// <summary>Returns the new account's login data.</summary>
    public string Create(AccountRecipe recipe) => Create(recipe, standIn: null);

    /// <summary>Replaces the stand-ins of the last run, so that they never outgrow a new player.</summary>
    public IReadOnlyList<string> CreateStandIns(int count)
    {
        if (count < 0 || count > rules.Own.StandIns.Length)
        {
            throw new BackendException($"There can be from 0 to {rules.Own.StandIns.Length} opponents.");
        }

        return store.InTransaction(() =>
        {
            store.RemoveStandIns();
            // Select is lazy, so ToList makes the accounts while the transaction is still open,
            // and only once. The empty crew is not null, and so keeps the starter kit's crew from
            // being given.
            return rules.Own.StandIns[..count]
                .Select((recipe, index) => Create(recipe with { TutorialsDone = true, Crew = [] }, index))
                .ToList();
        });
    }

    private static Dictionary<string, string> ClientRecords(bool tutorialsDone, bool hasRated) => new()
    {
        // Spelt out, because the client keeps the values of its previous account for whatever a record leaves out.
        [GameNotification.PersistencePackingKey] = """{"rawNotifications":{}}""",
        [TutorialController.PersistencePackingKey] = new TutorialController
        {
            isCompleted = tutorialsDone,
            rewardReceived = tutorialsDone,
            hardTutorialCompleted = tutorialsDone,
        }.Serialize(),
        [RateUsPersistenceController.PersistencePackingKey] =
            new RateUsPersistenceController { isRated = hasRated }.Serialize(),
        [ServerReference.PersistencePackingKey] = new ServerReference().Serialize(),
        [PrivacyPolicyData.PersistencePackingKey] = new PrivacyPolicyData { accepted = tutorialsDone }.Serialize(),
    };

    private string Create(AccountRecipe recipe, int? standIn) => store.InTransaction(() =>
    {
        // Added first, because the default name needs the id: an id of 7 gives the prefix and
        // 1007.
        var account = store.Add(standIn);
        account.IsStandIn = standIn is not null;
        account.IsBanned = recipe.Banned;
        account.Name = recipe.Name ?? $"{rules.Own.NamePrefix} {account.Id + 1000}";
        account.AvatarId = recipe.AvatarId ?? rules.Own.StarterAvatarId;
        // Distinct keeps the starter avatar from being listed twice when it is also the chosen
        // one.
        account.Avatars.AddRange(new[] { rules.Own.StarterAvatarId, account.AvatarId }.Distinct());
        account.Level = recipe.Level;
        // Without a figure of its own, the account gets the experience stored for its level; the
        // index counts from 0, so level 3 reads entry 2.
        account.Experience =
            recipe.Experience ?? rules.Content.ProgressStorage.GetExperienceByLevelIndex(recipe.Level - 1);
        foreach (var (key, text) in ClientRecords(recipe.TutorialsDone, account.IsStandIn))
        {
            account.Records[key] = text;
        }

        // Equip works on this same account object, so saving comes after it to keep what was
        // granted.
        Equip(new AccountChange(account, rules, store), recipe, rules.Own.StarterKit);
        store.Save(account);
        return store.IssueLogin(account.Id);
    });

    /// <summary>
    /// For cars, money and crew, null in the recipe means the starter kit's share, while an empty
    /// collection means none. Scrap and decisions come from the recipe alone.
    /// </summary>
    private static void Equip(AccountChange change, AccountRecipe recipe, AccountRecipe starterKit)
    {
        var cars = recipe.Cars ?? starterKit.Cars ?? [];
        // The first car listed becomes the selected one, or NoCar when there are none.
        change.Account.SelectedCar = cars.FirstOrDefault(CrewRules.NoCar);
        foreach (var carId in cars)
        {
            change.GrantCar(change.Content.CarStorage[carId]);
        }

        foreach (var (moneyType, amount) in recipe.Money ?? starterKit.Money ?? [])
        {
            change.GrantMoney(moneyType, amount);
        }

        foreach (var member in recipe.Crew ?? starterKit.Crew ?? [])
        {
            change.GrantCrewMember(member);
        }

        change.GrantScrap(recipe.Scrap);
        change.Account.Decisions.AddRange(recipe.Decisions);
        DailyTasks.RenewIfDue(change);
    }
}
