namespace Skidova.Game.Cheats;

/// <summary>Adds crew members of each tier, and empties the selected car.</summary>
public sealed class DisciplesCheatGroup : LobbyCheatGroup
{
    private const int FullyGradedTemplate = 1;

    public DisciplesCheatGroup()
        : base("Disciples")
    {
        AddButton("Add random disciple", static () => AddRandom(0));
        AddButton("Add tier 1 disciple", static () => AddRandom(1));
        AddButton(
            "Add fully graded tier 0 disciple",
            static () => AddDisciple(FullyGradedTemplate, 0, GradesInTier, ReportAdded));
        AddButton("Add tier 2 disciple", static () => AddRandom(2));
        AddButton("Add tier 3 disciple", static () => AddRandom(3));
        AddButton("UnInstall all disciples from current car", UninstallAll);
    }

    private static int GradesInTier => Content.DisciplesSettingsData.GradesInTierCount;

    private static void AddRandom(int tier) =>
        AddDisciple(Content.DisciplesStorage.GetRandomDisciple().id, tier, tier * GradesInTier, ReportAdded);

    private static void ReportAdded(DiscipleModel member) => Report(
        $"Disciple added templateId: {member.TemplateId}, grade: {member.CurrentGrade}, tier: {member.CurrentTier}.");

    private static void UninstallAll()
    {
        List<DiscipleModel> crew = [];
        Systems.DisciplesSystem.GetDisciplesInCar(Player.SelectedCar, crew);
        crew.ForEach(static member => Systems.DisciplesSystem.UninstallDisciple(member.Id));
    }
}
