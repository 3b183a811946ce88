/*
 * Creates the lobby's groups anew on each call, in the order listed. Their constructors read
 * subsystems through MetaCheatsSystem, so its Init has to run before this is called.
 */
namespace Skidova.Game.Cheats;

/// <summary>The groups of the lobby's cheat viewer.</summary>
public sealed class LobbyCheatViewerSource : CheatViewerSource
{
    protected override IEnumerable<CheatGroupData> CreateGroups() =>
    [
        new DebugCheatGroup(),
        new GradesCheatGroup(),
        new MoneyCheatGroup(),
        new DetailsCheatGroup(),
        new CarsCheatGroup(),
        new ScrapSortingCheatGroup(),
        new ChestCheatGroup(),
        new DisciplesCheatGroup(),
        new SpecificDiscipleCheatGroup(),
        new AnalyticsCheatGroup(),
        new ConfigInfoCheatGroup(),
        new ProfileCheatGroup(),
        new StoreCheatGroup(),
    ];
}
