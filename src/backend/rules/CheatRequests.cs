/*
 * Grants experience, scrap or a crew member on demand, through the same AccountChange methods that
 * chest rewards use. Each request passes RequireDeveloper before it touches the account.
 */
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>The requests that only a backend started for developers carries out.</summary>
internal static class CheatRequests
{
    public static void RequireDeveloper(AccountChange change) =>
        Refusal.Unless(change.Rules.Developer, "The backend does not allow cheats");

    public static void AddExperience(AccountChange change, XpCheatRequestT request)
    {
        RequireDeveloper(change);
        // A negative amount takes experience away, though not below zero, because the sum is
        // clamped.
        change.GrantExperience(request.Amount);
    }

    public static void AddScrap(AccountChange change, ScrapCheatRequestT request)
    {
        RequireDeveloper(change);
        change.GrantScrap(request.Amount);
    }

    public static void AddCrewMember(AccountChange change, DiscipleAddRequestT request)
    {
        RequireDeveloper(change);
        var settings = change.Content.DisciplesSettingsData;
        // The tier is checked against its range before TopGradeOf is asked about it. With 4 tiers,
        // tier 3 is the last allowed, while the top grade itself is allowed.
        Refusal.Unless(
            change.Content.DisciplesStorage.GetVoByKey(request.TemplateId) is not null
            && request is { Tier: >= 0, Grade: >= 0, UpgradeProgress: >= 0 and < 1 }
            && request.Tier < settings.TiersCount
            && request.Grade <= settings.TopGradeOf(request.Tier),
            "There can be no such crew member");
        change.GrantCrewMember(new(request.TemplateId, request.Tier, request.Grade, request.UpgradeProgress));
    }
}
