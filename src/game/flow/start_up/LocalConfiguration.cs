using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skidova.Game.Flow;

/// <summary>
/// The build's packaged switches, flavours and entry points, with the choice made among them on this device.
/// </summary>
public sealed class LocalConfiguration : IJsonOnDeserialized
{
    private const string AssetPath = "LocalConfiguration";
    private const string ActiveFlavourKey = "LocalConfiguration/ActiveFlavour";
    private const string ActiveEntryPointKey = "LocalConfiguration/ActiveEntryPoint";
    private const string SkipTutorialKey = "LocalConfiguration/SkipTutorial";

    private static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };

    private static LocalConfiguration? instance;

    /// <summary>At least one; the first is the default.</summary>
    public required FlavourConfiguration[] Flavours { get; init; }

    /// <inheritdoc cref="Flavours"/>
    public required EntryPointConfiguration[] EntryPoints { get; init; }

    /// <summary>Whether the first loading stops at the developers' login window.</summary>
    public bool AllowToSelectEntryPoint { get; set; }

    public bool AllowCheats { get; set; }

    public bool AllowDebugGui { get; set; }

    public FlavourConfiguration ActiveFlavour { get; private set; }

    public EntryPointConfiguration ActiveEntryPoint { get; private set; }

    public bool SkipTutorial { get; private set; }

    /// <summary>Whether loading ends in the tutorial's proving ground.</summary>
    public bool PoligonMode { get; set; }

    public AnalyticUrlType AnalyticUrlType { get; init; } = AnalyticUrlType.PreProd;

    public static LocalConfiguration Load() => instance ??=
        JsonSerializer.Deserialize<LocalConfiguration>(Resources.Load<TextAsset>(AssetPath)!.Text, Format)!;

    /// <summary>
    /// Lets the command line have its say. The default entry point keeps its name when its port changes.
    /// </summary>
    public void Apply(ClientOptions options)
    {
        EntryPoints[0] = EntryPoints[0] with { Address = options.EntryPoint.AbsoluteUri };
        AllowCheats |= options.Developer;
        AllowDebugGui |= options.Developer;
        RestoreChoice();

        // The stored choice holds unless the command line asks for the skip.
        if (options.SkipTutorial)
        {
            SetSkipTutorial(true);
        }
    }

    public void SetActiveFlavour(FlavourConfiguration flavour)
    {
        ActiveFlavour = flavour;
        if (Flavours.Contains(flavour))
        {
            Store(ActiveFlavourKey, flavour.Name);
        }
    }

    public void SetActiveEntryPoint(EntryPointConfiguration entryPoint)
    {
        ActiveEntryPoint = entryPoint;
        if (EntryPoints.Contains(entryPoint))
        {
            Store(ActiveEntryPointKey, entryPoint.Name);
        }
    }

    public void SetSkipTutorial(bool on)
    {
        Preferences.SetInt(SkipTutorialKey, on ? 1 : 0);
        Preferences.Save();
        SkipTutorial = on;
    }

    void IJsonOnDeserialized.OnDeserialized() => RestoreChoice();

    private static void Store(string key, string name)
    {
        Preferences.SetString(key, name);
        Preferences.Save();
    }

    private static bool IsStored(string key, string name) =>
        name.Equals(Preferences.GetString(key), StringComparison.OrdinalIgnoreCase);

    private void RestoreChoice()
    {
        ActiveFlavour = Flavours.FirstOrDefault(each => IsStored(ActiveFlavourKey, each.Name), Flavours[0]);
        ActiveEntryPoint = EntryPoints.FirstOrDefault(each => IsStored(ActiveEntryPointKey, each.Name), EntryPoints[0]);
        SkipTutorial = Preferences.GetInt(SkipTutorialKey) == 1;
    }
}
