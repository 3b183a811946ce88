/*
 * Offers three scrap buttons in the lobby. One sends a fixed amount to the meta server, while the
 * other two call the scrap controller and hand its answer to ReportOutcome.
 */
namespace Skidova.Game.Cheats;

/// <summary>Adds scrap and claims its chests.</summary>
public sealed class ScrapSortingCheatGroup : LobbyCheatGroup
{
    private const int AddedScrap = 100;

    private readonly ScrapController scrapController = Systems.GameplayModel.ScrapController;
    private readonly MetaGameplayServer metaGameplay = MetaServer;

    public ScrapSortingCheatGroup()
        : base("Scrap sorting")
    {
        AddButton("Storage = 100%", () => Send(
            $"AddScrap request sent {AddedScrap}",
            () => metaGameplay.RequestScrapCheat(AddedScrap),
            "AddScrap request result"));
        AddButton("Check scrap", () => scrapController.CheckScrapLimit()
            .Done(static isChecked => ReportOutcome(isChecked, "checked")));
        // Only null counts as a refused claim; an empty set of rewards is still reported as
        // claimed.
        AddButton("Claim sorted scrap", () => scrapController.ClaimScrapChest()
            .Done(static rewards => ReportOutcome(rewards is not null, "claimed")));
    }

    /// <summary>
    /// The word has to fit both sentences: "checked" gives "Scrap checked." or "Scrap cannot be
    /// checked."
    /// </summary>
    private static void ReportOutcome(bool succeeded, string done)
    {
        if (succeeded)
        {
            Report($"Scrap {done}.");
        }
        else
        {
            Log.Default.LogError("Scrap cannot be {0}.", done);
        }
    }
}
