namespace Skidova.Game.BattleUi;

/// <summary>The loading window's screen for the battle queue: a timer, turning tips and a way out.</summary>
public sealed class QueueLoadingScreen : LoadingScreenBase
{
    public required SceneObject NewbieTransform { get; init; }

    public required SceneObject SavvyTransform { get; init; }

    public required LineAreaTutorialWidget TutorialWidget { get; init; }

    public required LineAreaTipWidget TipWidget { get; init; }

    public required BattleQueueTimer BattleQueueTimer { get; init; }

    public required Button CancelButton { get; init; }

    public override void Init(object? parameter)
    {
        base.Init(parameter);
        var (cancelAvailable, isPlayerNewbie) = (QueueLoadingParameters)parameter!;
        NewbieTransform.SetActive(isPlayerNewbie);
        SavvyTransform.SetActive(!isPlayerNewbie);
        BattleQueueTimer.Init();

        if (isPlayerNewbie)
        {
            List<LineAreaModel?> tips = [.. GetAvailableTutorialTips().Select(CreateLineAreaTutorialModel)];
            ShuffleTips(tips);
            TutorialWidget.InjectTimerDelay(GetBattleQueueTipTimerDelay());
            TutorialWidget.Init(tips);
        }
        else
        {
            List<LineAreaModel?> tips = [.. GetAvailableTips().Select(CreateLineAreaTipModel)];
            ShuffleTips(tips);
            TipWidget.InjectTimerDelay(GetBattleQueueTipTimerDelay());
            TipWidget.Init(tips);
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

    public static LineAreaTipModel CreateLineAreaTipModel(string tipKey) => new(tipKey);

    public static LineAreaTutorialModel CreateLineAreaTutorialModel(BattleQueueSettings.TutorialTip tip) =>
        new(tip.pictureResourceId, tip.tipKey);

    /// <summary>Puts the tips in a new order, each time from a new random source.</summary>
    public static void ShuffleTips<T>(IList<T> tips)
    {
        var random = new Random();
        for (var n = tips.Count; n > 1; n--)
        {
            var i = random.Next(n);
            (tips[i], tips[n - 1]) = (tips[n - 1], tips[i]);
        }
    }

    private static BattleQueueSettings? Settings => ContentManager.Instance.Map.SettingsData.battleQueueSettings;

    private static void CancelQueue() => EventsManager.Instance.GetEvent<CancelQueueEvent>().Publish();

    /// <summary>Whether the queue can be left, and whether the tips are the illustrated ones.</summary>
    public sealed record QueueLoadingParameters(bool CancelAvailable, bool IsPlayerNewbie);
}
