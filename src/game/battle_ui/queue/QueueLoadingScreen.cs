namespace Skidova.Game.BattleUi;

/// <summary>The loading window's screen for the battle queue: a timer, turning tips and a way out.</summary>
public sealed class QueueLoadingScreen : LoadingScreenBase
{
    public required SceneObject NewbiePart { get; init; }

    public required SceneObject SavvyPart { get; init; }

    public required LineAreaTutorialWidget TutorialWidget { get; init; }

    public required LineAreaTipWidget TipWidget { get; init; }

    public required BattleQueueTimer BattleQueueTimer { get; init; }

    public required Button CancelButton { get; init; }

    public override void Init(object? parameter)
    {
        base.Init(parameter);
        var (cancelAvailable, isPlayerNewbie) = (QueueLoadingParameters)parameter!;
        NewbiePart.SetActive(isPlayerNewbie);
        SavvyPart.SetActive(!isPlayerNewbie);
        BattleQueueTimer.Init();

        if (isPlayerNewbie)
        {
            TutorialWidget.InjectTimerDelay(GetBattleQueueTipTimerDelay());
            TutorialWidget.Init(
                GetAvailableTutorialTips().Select(tip => new LineAreaTutorialModel(tip.pictureResourceId, tip.tipKey))
                    .Shuffle());
        }
        else
        {
            TipWidget.InjectTimerDelay(GetBattleQueueTipTimerDelay());
            TipWidget.Init(GetAvailableTips().Select(key => new LineAreaTipModel(key)).Shuffle());
        }

        CancelButton.Clicked += CancelQueue;
        CancelButton.Object.SetActive(cancelAvailable);
    }

    public override void Deinit()
    {
        base.Deinit();
        BattleQueueTimer.DeInit();
        TutorialWidget.Deinit();
        TipWidget.Deinit();
        CancelButton.Clicked -= CancelQueue;
    }

    public static IReadOnlyList<string> GetAvailableTips() => Settings?.tipKeys ?? [];

    public static IReadOnlyList<BattleQueueSettings.TutorialTip> GetAvailableTutorialTips() =>
        Settings?.tutorialTips ?? [];

    /// <summary>The seconds between turns of the tips. Read without a fallback: the section must be there.</summary>
    public static float GetBattleQueueTipTimerDelay() => Settings!.tipDelay;

    private static BattleQueueSettings? Settings => ContentManager.Instance.Map.SettingsData.battleQueueSettings;

    private static void CancelQueue() => EventsManager.Instance.GetEvent<CancelQueueEvent>().Publish();

    /// <summary>Whether the queue can be left, and whether the tips are the illustrated ones.</summary>
    public sealed record QueueLoadingParameters(bool CancelAvailable, bool IsPlayerNewbie);
}
