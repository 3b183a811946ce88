/*
 * Spawns a window's introduction and cases under one canvas, keeps that canvas just above the top
 * window, and takes everything down again. Each Init needs a DeInit before the next, since Init
 * appends to CaseBriefs and overwrites the canvas. SoftTutorialWidget skips the first brief of
 * such a list, so the introduction has to stay in front.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Holds the briefs that explain one window, for as long as that window's model is initialized.</summary>
public sealed class SoftTutorialCoordinator
{
    public const string TutorialAssetsPath = "UITutorialSoft";
    public const string AnchorName = "softTutorialObjectsAnchor";
    public const string TutorialIntoductionAssetPostfix = "TutorialIntroduction";
    public const string TutorialCaseAssetPostfix = "TutorialCase";

    private UIWindowType windowType;
    private string? variationPostfix;
    private Surface? softTutorialCanvas;

    /// <summary>The introduction, then the cases in order.</summary>
    public List<BriefBase> CaseBriefs { get; } = [];

    /// <summary>
    /// A null variation adds nothing: GarageWindow gives GarageWindowTutorialIntroduction, and
    /// MainWindow with Scrap gives MainWindowScrapTutorialIntroduction.
    /// </summary>
    public static string IntroductionName(UIWindowType windowType, string? variationPostfix = null) =>
        $"{windowType}{variationPostfix}{TutorialIntoductionAssetPostfix}";

    public static string CaseName(UIWindowType windowType, int index, string? variationPostfix = null) =>
        $"{windowType}{variationPostfix}{TutorialCaseAssetPostfix}_{index:00}";

    public void Init(
        ISubsystemProvider provider, UIWindowType windowType, int casesTotal, string? variationPostfix = null)
    {
        (this.windowType, this.variationPostfix) = (windowType, variationPostfix);
        softTutorialCanvas = BriefTemplates.SpawnAnchor($"{TutorialAssetsPath}/{AnchorName}");
        // Yields casesTotal + 1 names, or just the introduction for zero cases. Each must have
        // been registered by BriefTemplates, or Spawn throws.
        var names = Enumerable.Range(0, casesTotal)
            .Select(index => CaseName(windowType, index, variationPostfix))
            .Prepend(IntroductionName(windowType, variationPostfix));
        foreach (var name in names)
        {
            CaseBriefs.Add(BriefTemplates.Spawn(TutorialAssetsPath, name, softTutorialCanvas, provider));
        }

        UIManager.Instance.WindowOpened += OnWindowOpened;
    }

    public void DeInit()
    {
        // The steps stop listening to outside events before their objects are destroyed.
        CaseBriefs.ForEach(brief => brief.DeInit());
        CaseBriefs.Clear();
        softTutorialCanvas?.Object.Destroy();
        softTutorialCanvas = null;
        UIManager.Instance.WindowOpened -= OnWindowOpened;
    }

    /// <summary>No window greets the player unasked at present, so this ends at once.</summary>
    public Promise TryExecuteIntro() => Promise.Resolved();

    public Promise RegisterTutorialIntroResult()
    {
        PreferencesHolder.Instance.SetSoftTutorialIntroCompletedFor(windowType, variationPostfix);
        return PreferencesHolder.Instance.SaveClientFields();
    }

    private void OnWindowOpened(UIWindowType opened)
    {
        if (UIManager.Instance.TopWindow is { } top)
        {
            // Runs for any window that opens, not just this coordinator's: over a top window at
            // order 20 the canvas moves to 21.
            softTutorialCanvas?.SortingOrder = top.WindowCanvas.SortingOrder + 1;
        }
    }
}
