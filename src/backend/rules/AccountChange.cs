using System.Security.Cryptography;

namespace Skidova.Backend;

/// <summary>One request's work on a copy of an account: the ways to take from it and to give to it.</summary>
internal sealed class AccountChange(Account account, GameRules rules, AccountStore store)
{
    public Account Account => account;

    public GameRules Rules => rules;

    public ContentMap Content => rules.Content;

    /// <summary>What was taken, by money type. The client is told of it apart from what was given.</summary>
    public Dictionary<int, long> Spent { get; } = [];

    /// <summary>Whether the client waits to hear the experience, changed or not.</summary>
    public bool RestatesExperience { get; set; }

    /// <summary>Whether the client waits to hear the avatar, changed or not.</summary>
    public bool RestatesAvatar { get; set; }

    /// <summary>A count that neither overflows nor goes below zero.</summary>
    public static int Sum(int count, long more) => (int)Math.Clamp(count + more, 0, int.MaxValue);

    /// <inheritdoc cref="AccountStore.Redeem"/>
    public bool Redeem(string voucher) => store.Redeem(voucher);

    public int Balance(int moneyType) => account.Money.GetValueOrDefault(moneyType);

    public void Spend(int moneyType, long amount)
    {
        Refusal.Unless(amount >= 0 && Balance(moneyType) >= amount, "Not enough money");
        if (amount > 0)
        {
            account.Money[moneyType] -= (int)amount;
            Spent[moneyType] = Spent.GetValueOrDefault(moneyType) + amount;
        }
    }

    /// <summary>Pays the first affordable one of a price's alternatives.</summary>
    public void SpendOneOf(Dictionary<int, int> price)
    {
        var affordable = price.Where(each => Balance(each.Key) >= each.Value).ToList();
        Refusal.Unless(affordable.Count > 0, "Not enough money");
        Spend(affordable[0].Key, affordable[0].Value);
    }

    public void GrantMoney(int moneyType, long amount)
    {
        if (amount > 0)
        {
            account.Money[moneyType] = Sum(Balance(moneyType), amount);
        }
    }

    public void GrantExperience(long amount) => account.Experience = Sum(account.Experience, amount);

    public void GrantScrap(long amount)
    {
        var perChest = Content.ScrapSettingsData.ScrapAmountPerChest;
        var total = Sum(account.Scrap, amount);
        var (chests, rest) = perChest > 0 ? Math.DivRem(total, perChest) : (0, total);
        account.Scrap = rest;
        account.ScrapChests = Sum(account.ScrapChests, chests);
    }

    public void GrantCrewMember(CrewMember member) =>
        account.Crew[RandomNumberGenerator.GetHexString(16, lowercase: true)] = member;

    public void GrantCar(CarData car)
    {
        account.Cars.TryAdd(car.id, car.baseGradeId);

        // A choice among cars that are all owned could never be made, and would nag for ever.
        account.Decisions.RemoveAll(id => !OffersNewCar(id));
    }

    public bool OffersNewCar(int decisionId) =>
        Content.DecisionsStorage.GetVoByKey(decisionId) is { } decision
        && decision.decisionItems.Exists(item => !account.Cars.ContainsKey(item.itemId));
}
