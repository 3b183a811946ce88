/*
 * Runs DataCheck over the shipped content, which must give no findings, and over inputs with one
 * deliberate fault, which must be found. Faults in data are made in a temporary copy of the
 * content by replacing a piece of text in one file. Faults in code are made by writing a small
 * source file and checking it against the shipped content. A finding carries a file, a key and a
 * message, and the tests compare these.
 */
using Skidova.Content;
using Skidova.Dev;

namespace Skidova.Desktop.Tests;

/// <summary>The data check passes what is shipped and finds what is broken.</summary>
public class DataCheckTests : ClientTest
{
    [Fact]
    public void EveryReferenceInTheShippedDataLeadsSomewhere()
    {
        var faults = DataCheck.Run(ContentFolder.ShippedRoot);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The cases give a file, the sound text, its broken form and part of the expected finding.
    /// Removing "viperBody" checks a missing module, and {0} in one language checks that
    /// translations agree on their arguments.
    /// </summary>
    [Theory]
    [InlineData("configs/buffZones.json", "\"speedZone\"", "\"sped\"", "items[1].buffId: no \"sped\"")]
    [InlineData("configs/cars.json", "\"car_mule\"", "\"car_mole\"", "items[3].title: no text")]
    [InlineData("configs/cars.json", "\"viperBody\", ", "", "items[2]: needs exactly one DynamicBodyModule")]
    [InlineData("configs/sharedItemResources/sounds.json", "/click", "/clack", "items[4031].params.resourcePath")]
    [InlineData("configs/moduleBuffs.json", "\"effectId\": 23", "\"effectId\": 13", "not ContinuousCodeEffect")]
    [InlineData("configs/moduleModificators/mule.json", "FireRange", "FireRage", "lacks \"FireRange\"")]
    [InlineData("configs/moduleImpacts/abilities.json", "nitroDuration", "maxHp", "has this parameter already")]
    [InlineData("flavours/test/modeCoins.json", "\"spawnPoints\": [0]", "\"spawnPoints\": [99]", "no \"99\"")]
    [InlineData("texts/battle.json", "\"Revenge\"", "\"Revenge {0}\"", "announce_revenge: the languages use")]
    [InlineData("configs/decisions.json", "\"id\": 1,", "\"id\": 0,", "items[0].id: not above 0")]
    public void ABrokenReferenceIsReportedWithItsFileAndKey(string file, string sound, string broken, string expected)
    {
        using var copy = CopyOfTheData();
        var path = Path.Combine(copy.Path, file);
        // If the sound text is no longer in the file, nothing is replaced and the check below
        // fails for lack of a finding. A case must therefore follow changes in the shipped data.
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, broken));

        // Other findings are allowed, since one broken name can upset several references.
        Assert.Contains(DataCheck.Run(copy.Path), finding => finding.File == path && $"{finding}".Contains(expected));
    }

    /// <summary>
    /// These snippets are read as text and not compiled, so the methods they call need not exist.
    /// An interpolated name is checked as a pattern, and Sum(1, 2), 3 counts as two arguments
    /// because the inner comma belongs to the nested call.
    /// </summary>
    [Theory]
    [InlineData("""label.Text = "nowhere".Localize();""", "no text \"nowhere\"")]
    [InlineData("""const string Key = "announce_revange";""", "no text \"announce_revange\"")]
    [InlineData("""Caption().Localized($"window_{name}_nothing");""", "no text like")]
    [InlineData("""var day = "alpha_day".Localize();""", "needs 1 argument")]
    [InlineData("""var line = "combatcenter_entry_frag_pattern".Localize(Sum(1, 2), 3);""", "is given 2")]
    [InlineData("""Tab(out var tab, "money/silver");""", "\"money/silver\"")]
    [InlineData("""Icon(out var image, "chevron_sideways", 20);""", "\"icons/chevron_sideways\"")]
    [InlineData("""Sprite.Load($"money/{kind}_huge");""", "nothing like")]
    public void ABrokenNameInTheCodeIsReportedWithItsLine(string code, string expected)
    {
        using var sources = new TemporaryFolder();
        File.WriteAllText(Path.Combine(sources.Path, "Layout.cs"), $"// Icon(\"in_a_comment\")\n{code}");

        // Exactly one finding also proves that the commented-out call was passed over.
        var finding = Assert.Single(DataCheck.Run(ContentFolder.ShippedRoot, sources.Path));

        Assert.Equal("line 2", finding.Key);
        Assert.Contains(expected, finding.Message);
    }

    private static TemporaryFolder CopyOfTheData()
    {
        var copy = new TemporaryFolder();
        foreach (var original in Directory.GetFiles(ContentFolder.ShippedRoot, "*", SearchOption.AllDirectories))
        {
            // Swapping the root keeps the path below it, so findings name the same relative places
            // as in the shipped data.
            var target = new FileInfo(original.Replace(ContentFolder.ShippedRoot, copy.Path));
            target.Directory!.Create();
            File.Copy(original, target.FullName);
        }

        return copy;
    }
}
