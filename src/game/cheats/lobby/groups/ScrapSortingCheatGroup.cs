namespace Skidova.Game.Cheats;

/// <summary>Adds scrap and claims its chests.</summary>
public sealed class ScrapSortingCheatGroup : LobbyCheatGroup
{
    private const int AddedScrap = 100;

    public ScrapSortingCheatGroup()
        : base("Scrap sorting")
    {
        var scrap = Systems.GameplayModel.ScrapController;
        AddButton("Storage = 100%", static () => Send(
            $"AddScrap request sent {AddedScrap}",
            static () => MetaServer.RequestScrapCheat(AddedScrap),
            "AddScrap request result"));
        AddButton("Check scrap", () => scrap.CheckScrapLimit()
            .Done(static isChecked => ReportOutcome(isChecked, "checked")));
        AddButton("Claim sorted scrap", () => scrap.ClaimScrapChest()
            .Done(static rewards => ReportOutcome(rewards is not null, "claimed")));
    }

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
