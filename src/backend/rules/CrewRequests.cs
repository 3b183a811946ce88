/*
 * Moves crew members in and out of cars, and merges them by fusing, which raises the grade, or
 * evolving, which raises the tier. Both kinds of merging remove the sacrifice through Consume
 * before they look up the target, then check the rules, charge the price and store the result.
 * Members are replaced with changed copies, so each method has to write its copy back under the
 * same id.
 */
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>The rules of seating, fusing and evolving crew members.</summary>
internal static class CrewRequests
{
    public static void Install(AccountChange change, DiscipleInstallInCarRequestT request)
    {
        var member = Owned(change, request.DiscipleId);
        var template = change.Content.DisciplesStorage.GetVoByKey(member.TemplateId);
        var seated = change.Account.Crew.Values.Count(each => each.CarId == request.CarId);
        Refusal.Unless(change.Account.Cars.ContainsKey(request.CarId), "The car is not owned");
        // A template that the content no longer has gives null here, which equals no car, so the
        // member is refused.
        Refusal.Unless(template?.CarId == request.CarId, "The crew member belongs to another car");
        Refusal.Unless(member.CarId == CrewRules.NoCar, "The crew member is already installed");
        Refusal.Unless(seated < change.Content.DisciplesSettingsData.MaxDisciplesInCar, "The car is full");
        change.Account.Crew[request.DiscipleId] = member with { CarId = request.CarId };
    }

    public static void Uninstall(AccountChange change, DiscipleUninstallRequestT request)
    {
        var member = Owned(change, request.DiscipleId);
        Refusal.Unless(member.CarId != CrewRules.NoCar, "The crew member is in no car");
        change.Account.Crew[request.DiscipleId] = member with { CarId = CrewRules.NoCar };
    }

    public static void Fuse(AccountChange change, DiscipleFuseRequestT request) =>
        Fuse(change, request.TargetDiscipleId, [request.SacrificeDiscipleId]);

    public static void MultiFuse(AccountChange change, DisciplesMultiFuseRequestT request) =>
        Fuse(change, request.TargetDiscipleId, request.SacrificeDisciplesIds);

    public static void Evolve(AccountChange change, DiscipleEvolveRequestT request)
    {
        var settings = change.Content.DisciplesSettingsData;
        var (stays, goes) = (request.TargetDiscipleId, request.SacrificeDiscipleId);
        // Unless the player chose who stays, a coin toss may swap the two, so everything below
        // must use stays and goes instead of the request's ids.
        if (!request.Choosen && Random.Shared.Next(2) == 0)
        {
            (stays, goes) = (goes, stays);
        }

        // Consuming comes first, so a request that names one member as both target and sacrifice
        // fails at the next lookup.
        var source = Consume(change, goes);
        var target = Owned(change, stays);
        Refusal.Unless(
            settings.CanEvolve(target.Tier, target.Grade, source.Tier, source.Grade)
            && target.Grade == settings.TopGradeOf(target.Tier),
            "These crew members cannot evolve");

        // The price follows from the tier before the rise. Choosing the survivor is paid in hard
        // money, leaving it to chance in soft.
        var price = settings.EvolveCost(target.Tier, request.Choosen);
        change.Spend(request.Choosen ? MoneyType.Hard : MoneyType.Soft, price);
        // The grade carries over: a member at the top grade of tier 1 becomes tier 2 with the same
        // grade and no progress.
        change.Account.Crew[stays] = target with { Tier = target.Tier + 1, Progress = 0 };
    }

    private static void Fuse(AccountChange change, string targetId, List<string> sacrificeIds)
    {
        var settings = change.Content.DisciplesSettingsData;
        // All sacrifices go before the target is looked up, so he cannot be among them. Only their
        // tiers matter for the cost and the gain.
        var tiers = sacrificeIds.ConvertAll(id => Consume(change, id).Tier);
        var target = Owned(change, targetId);
        Refusal.Unless(tiers.Count > 0, "Nobody is sacrificed");
        Refusal.Unless(settings.CanBeFuseTarget(target.Tier, target.Grade), "The crew member has the top grade");

        change.Spend(MoneyType.Soft, settings.FuseCost(target.Tier, tiers.Count));
        var (grade, progress) = settings.Fuse(target.Tier, target.Grade, target.Progress, tiers);
        change.Account.Crew[targetId] = target with { Grade = grade, Progress = progress };
    }

    /// <summary>Takes a member away at once, so that naming him a second time is refused.</summary>
    private static CrewMember Consume(AccountChange change, string id)
    {
        var member = Owned(change, id);
        change.Account.Crew.Remove(id);
        return member;
    }

    /// <summary>
    /// Null is replaced before the lookup because a dictionary throws on a null key; the player
    /// gets an ordinary refusal instead.
    /// </summary>
    private static CrewMember Owned(AccountChange change, string? id) =>
        change.Account.Crew.GetValueOrDefault(id ?? "") ?? throw new Refusal("No such crew member");
}
