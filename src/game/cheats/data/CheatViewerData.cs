namespace Skidova.Game.Cheats;

/// <summary>What a viewer shows: its groups, in the order of their tabs.</summary>
public sealed class CheatViewerData
{
    private readonly List<CheatGroupData> groups = [];

    public void AddGroup(CheatGroupData group) => groups.Add(group);

    public List<CheatGroupData> GetGroups() => groups;
}
