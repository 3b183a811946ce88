/*
 * Runs the open quests window: it connects the title bar, the tabbed pages and the track to one
 * QuestsWindowModel and keeps the countdown text current. Init stores the model before anything
 * that uses it, and DeInit undoes the wiring and drops the model. Between the two, OnFrame polls
 * the time left, and polling is also what makes the model ask for new quests when the day is over.
 */
namespace Skidova.Game.Lobby;

/// <summary>The missions and challenges pages, with the countdown to the next day.</summary>
public sealed class QuestsWindow : AsyncWindowBase
{
    private const int ChallengesPage = 1;

    private static readonly string[] ButtonCodes = ["quests_window_daily_mission", "quests_window_challenges"];
    private static readonly string[] PageViewContexts = ["Daily", "Challenges"];

    private QuestsWindowModel? model;
    private TimeSpan resetTimePrevious;

    public required LobbyTitleBar TitleBar { get; init; }

    public required FlipperWidget Flipper { get; init; }

    public required List<FlipBase> Flips { get; init; }

    public required DailyChallengesAlphaFlip ChallengesAlphaFlip { get; init; }

    public required Label TimerText { get; init; }

    protected override void Init(AsyncWindowModel windowModel)
    {
        base.Init(windowModel);
        model = (QuestsWindowModel)windowModel;
        // Closing waits until each tabbed page has finished its own asynchronous shutdown.
        Window.SetAsyncClose(() => Promise.All(Flips.Select(flip => flip.AsyncDeInit())));
        TitleBar.Init(model.SubsystemProvider, RequireContext<QuestsWindowContext>().ReactOnHomeButton);
        Flips.ForEach(flip => flip.Init(model));
        // With challenges switched off in the settings the tab can't be pressed, though its page
        // and the track are still initialised.
        Flipper.FlipperButtons[ChallengesPage].Interactible =
            ContentManager.Instance.Map.SettingsData.commonSettings.showChallenges;
        Flipper.Init(0, ButtonCodes);

        // Only from here on: the page shown at the opening is not reported.
        Flipper.Flipped += OnFlipped;
        ChallengesAlphaFlip.Init(model);
        // Drawn at once, because OnFrame compares with a previous time that starts at zero and
        // would skip a first value such as 05:00:00.
        ShowCountdown(model.GetTimeLeftToReset());
    }

    protected override void DeInit()
    {
        base.DeInit();
        TitleBar.DeInit();
        Flips.ForEach(flip => flip.DeInit());
        Flipper.Flipped -= OnFlipped;
        Flipper.DeInit();
        ChallengesAlphaFlip.DeInit();
        model = null;
    }

    protected override void OnFrame()
    {
        // Runs each frame, but rewrites the text only when the seconds part differs. A null model,
        // before Init or after DeInit, stops the polling.
        if (model?.GetTimeLeftToReset() is { } left && left.Seconds != resetTimePrevious.Seconds)
        {
            ShowCountdown(left);
        }
    }

    private void ShowCountdown(TimeSpan left)
    {
        resetTimePrevious = left;
        TimerText.Text = "quest_time_to_update".Localize($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    private void OnFlipped(int page) => model?.KVTSystem.SendPageViewedEvent(
        nameof(UIWindowType.QuestsWindow), nameof(UIWindowType.QuestsWindow), PageViewContexts[page]);
}
