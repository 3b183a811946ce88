/*
 * Adds crew members through the disciples system and logs each one as it arrives. The buttons
 * differ in template, tier and grade, and the shared AddDisciple waits for the system's added
 * event before it calls ReportAdded.
 */
namespace Skidova.Game.Cheats;

/// <summary>Adds crew members of each tier, and empties the selected car.</summary>
public sealed class DisciplesCheatGroup : LobbyCheatGroup
{
    private const int FullyGradedTemplate = 1;

    private readonly DisciplesSystem disciplesSystem = Systems.DisciplesSystem;
    private readonly PlayerModel playerModel = Player;
    private readonly DisciplesSettingsData settings = Content.DisciplesSettingsData;
    private readonly DisciplesStorage disciplesStorage = Content.DisciplesStorage;

    public DisciplesCheatGroup()
        : base("Disciples")
    {
        AddButton("Add random disciple", () => AddRandom(0));
        AddButton("Add tier 1 disciple", () => AddRandom(1));
        // Gives one full tier's worth of grades but keeps tier 0, whereas AddRandom(1) pairs the
        // same grade with tier 1.
        AddButton(
            "Add fully graded tier 0 disciple",
            () => AddDisciple(disciplesSystem, FullyGradedTemplate, 0, settings.GradesInTierCount, ReportAdded));
        AddButton("Add tier 2 disciple", () => AddRandom(2));
        AddButton("Add tier 3 disciple", () => AddRandom(3));
        AddButton("UnInstall all disciples from current car", UninstallAll);
    }

    /// <summary>
    /// Grades are counted across tiers, so with 5 grades in a tier, tier 0 starts at grade 0 and
    /// tier 2 at grade 10.
    /// </summary>
    private void AddRandom(int tier) => AddDisciple(
        disciplesSystem, disciplesStorage.GetRandomDisciple().id, tier, tier * settings.GradesInTierCount, ReportAdded);

    private static void ReportAdded(DiscipleModel member) => Report(
        $"Disciple added templateId: {member.TemplateId}, grade: {member.CurrentGrade}, tier: {member.CurrentTier}.");

    private void UninstallAll()
    {
        // The members are gathered in a list of this method's own first, so uninstalling them does
        // not disturb the loop.
        List<DiscipleModel> crew = [];
        disciplesSystem.GetDisciplesInCar(playerModel.SelectedCar, crew);
        crew.ForEach(member => disciplesSystem.UninstallDisciple(member.Id));
    }
}
