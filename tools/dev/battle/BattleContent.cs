using System.Text.Json;
using System.Text.Json.Nodes;
using Skidova.Content;
using Skidova.Desktop;

namespace Skidova.Dev;

/// <summary>A copy of the shipped content, with a flavour that gives the matches a plan's length.</summary>
public sealed class BattleContent
{
    public BattleContent(BattlePlan plan, string folder)
    {
        var shipped = ContentFolder.ShippedRoot;
        if (plan.Flavour is not null && !ContentFolder.FlavoursIn(shipped).Contains(plan.Flavour))
        {
            throw new CommandException($"There is no flavour \"{plan.Flavour}\".");
        }

        (Root, Flavour) = (folder, plan.Flavour ?? "battle");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            Write(Path.GetRelativePath(shipped, file), File.ReadAllText(file));
        }

        var configs = new ContentFolder(shipped).Texts;
        var mode = plan.Mode == GameModeType.Coins ? "modeCoins" : "modeTeamDeathmatch";
        var items = IdsIn(configs[mode]).Select(id => new { id, matchTime = plan.Seconds });
        Write(Path.Combine("flavours", Flavour, mode, "length.json"), JsonSerializer.Serialize(new { items }));
        CarIds = IdsIn(configs["cars"]);
    }

    public string Root { get; }

    public string Flavour { get; }

    public int[] CarIds { get; }

    private static int[] IdsIn(string config) =>
        [.. JsonNode.Parse(config)!["items"]!.AsArray().Select(item => (int)item!["id"]!)];

    private void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Root, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
