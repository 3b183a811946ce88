/*
 * Shows three combat statistics of the local car and refreshes them ten times a second while the
 * overlay is open. Bus events supply the statistics system when the car is created and drop it
 * when the car is destroyed. Toggle shows or hides the group and starts or stops the timer that
 * copies the figures to the labels. Init and DeInit both leave the overlay hidden.
 */
using System.Globalization;

namespace Skidova.Game.BattleUi;

/// <summary>A debug overlay with the local car's damage a second, accuracy and time spent on its target.</summary>
public sealed class SpecialWidgets : Component
{
    private const float UpdatePeriod = 0.1f;

    private readonly PrimitiveTimer actionTimer = new();
    private readonly BusSubscriptions bus = new();
    private DynamicStatisticsSystem? statisticsSystem;

    public static SpecialWidgets? Instance { get; private set; }

    public required Group ActionGroup { get; init; }

    public required Label DpsText { get; init; }

    public required Label AccText { get; init; }

    public required Label TtlText { get; init; }

    public required Button ResetButton { get; init; }

    public void Init()
    {
        bus.On<SelfPlayerActorCreatedEvent, FightPlayer>(OnCarCreated);
        bus.On<SelfPlayerActorDestroyedEvent, int>(_ => statisticsSystem = null);
        ResetButton.Clicked += ResetStatistics;
        Hide();
    }

    public void DeInit()
    {
        bus.Clear();
        ResetButton.Clicked -= ResetStatistics;
        Hide();
    }

    public void Toggle(bool isActive)
    {
        UIManager.ToggleGroup(ActionGroup, isActive);
        // Stopped in both cases: hiding ends the refresh, and a repeated Show begins a new period.
        actionTimer.Stop();
        if (isActive)
        {
            actionTimer.FireEach(UpdatePeriod, Refresh);
            Refresh();
        }
    }

    public void Show() => Toggle(true);

    public void Hide() => Toggle(false);

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// Clears the static reference only if it still points here, so a newer overlay that has
    /// already registered itself stays reachable.
    /// </summary>
    protected override void OnDestroyed() => Instance = Instance == this ? null : Instance;

    protected override void OnFrame() => actionTimer.Update();

    /// <summary>
    /// Gives at least two digits before the point and one after it, in the same form for every
    /// system language: 7.5 becomes "07.5" and 123.5 becomes "123.5".
    /// </summary>
    private static string Format(float value) => value.ToString("00.0", CultureInfo.InvariantCulture);

    private void OnCarCreated(FightPlayer player) =>
        statisticsSystem = player.FightPlayerSystems!.DynamicModuleProcessor.GetSystem<DynamicStatisticsSystem>();

    private void ResetStatistics() => statisticsSystem?.ResetStatistics();

    /// <summary>
    /// Without a car the labels keep their last figures.
    /// </summary>
    private void Refresh()
    {
        if (statisticsSystem is not null)
        {
            DpsText.Text = Format(statisticsSystem.DamagePerSecond);
            // Turns a share into a percentage: 0.5 is shown as "50.0".
            AccText.Text = Format(statisticsSystem.HitProbability * 100);
            TtlText.Text = Format(statisticsSystem.CurrentTargetLifeTime);
        }
    }
}
