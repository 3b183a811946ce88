using Skidova.Content;
using Skidova.Dev;

namespace Skidova.Desktop.Tests;

public class DataCheckTests : ClientTest
{
    [Fact]
    public void EveryReferenceInTheShippedDataLeadsSomewhere()
    {
        var faults = DataCheck.Run(ContentFolder.ShippedRoot).FindAll(finding => !DataCheck.IsAwaited(finding));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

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
    public void ABrokenReferenceIsReportedWithItsFileAndKey(string file, string sound, string broken, string expected)
    {
        using var copy = new TemporaryFolder();
        foreach (var original in Directory.GetFiles(ContentFolder.ShippedRoot, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(original.Replace(ContentFolder.ShippedRoot, copy.Path));
            target.Directory!.Create();
            File.Copy(original, target.FullName);
        }

        var path = Path.Combine(copy.Path, file);
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, broken));

        Assert.Contains(DataCheck.Run(copy.Path), finding => finding.File == path && $"{finding}".Contains(expected));
    }
}
