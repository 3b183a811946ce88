/*
 * Asks the main window model for a simulated fight whose win is drawn here from the typed
 * percentage. A click runs TakeFight; on success OnTaken updates the stored count and percentage
 * and Refresh shows both, while a failed request is only logged.
 */
using System.Globalization;

namespace Skidova.Game.Cheats;

/// <summary>Reports a fight that never took place, won with the chance typed in.</summary>
public sealed class TakeOneFightWidget : Component
{
    public const int BestPlace = 0;
    public const int WorstPlace = 4;
    public const string TakeOneFightCounterKey = "TakeOneFightCounterKey";
    public const string TakeOneFightWinPercentKey = "TakeOneFightWinPercentKey";

    private MainWindowModel mainWindowModel = null!;

    public required TextField WindPercent { get; init; }

    public required Button ActionButton { get; init; }

    public required Label ButtonLabel { get; init; }

    public void Init(MainWindowModel model)
    {
        mainWindowModel = model;
        ActionButton.Clicked += TakeFight;
        Refresh();
    }

    public void DeInit() => ActionButton.Clicked -= TakeFight;

    private static void OnFailed(Exception error) => Log.Default.Log(error, "Fail to take one fight.");

    private void TakeFight()
    {
        // Turns the percentage into a fraction held between 0 and 1, so 50 gives 0.5 and 150 gives
        // 1. The text has to be a whole number, because int.Parse throws on an empty field or on
        // "12.5".
        var chance = Mathx.Clamp01(int.Parse(WindPercent.Text, CultureInfo.InvariantCulture) / 100f);
        mainWindowModel.TakeOneFight(0, Rng.Value < chance, Rng.Range(BestPlace, WorstPlace + 1))
            .Done(OnTaken, OnFailed);
    }

    private void OnTaken()
    {
        // Runs only after success, so a failed request changes neither the count nor the stored
        // percentage.
        Preferences.SetInt(TakeOneFightCounterKey, Preferences.GetInt(TakeOneFightCounterKey) + 1);
        Preferences.SetString(TakeOneFightWinPercentKey, WindPercent.Text);
        Refresh();
    }

    private void Refresh()
    {
        ButtonLabel.Text = $"Fight ({Preferences.GetInt(TakeOneFightCounterKey)})";
        WindPercent.Text = Preferences.GetString(TakeOneFightWinPercentKey, "50");
    }
}
