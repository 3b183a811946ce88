/*
 * Shows the queue overlay while the lobby searches for a fight and removes it when the lobby
 * becomes free again. Init must run first: it stores the model, through which the state handler
 * reads its flags and finds the tutorial. State changes drive the screen, and the cancel button
 * only asks the model to cancel, so the overlay stays until the model reports a new state.
 */
namespace Skidova.Game.Match;

/// <summary>Opens and closes the queue screen as the lobby's queue state changes.</summary>
public sealed class BattleQueue
{
    private MainWindowModel model = null!;

    private TutorialCoordinatorSubsystem Tutorial =>
        model.SubsystemProvider.GetSubsystem<TutorialCoordinatorSubsystem>();

    public void Init(MainWindowModel mainWindowModel)
    {
        model = mainWindowModel;
        model.InterfaceStateChanged += OnInterfaceStateChanged;
        EventsManager.Instance.GetEvent<CancelQueueEvent>().Subscribe(OnLeaveButtonClicked);
    }

    public void DeInit()
    {
        model?.InterfaceStateChanged -= OnInterfaceStateChanged;
        EventsManager.Instance.GetEvent<CancelQueueEvent>().Unsubscribe(OnLeaveButtonClicked);
    }

    private static void HideBattleQueue()
    {
        // The loading window is shared with other screens. It is left alone while it shows percent
        // loading, and also when it is not open or has no model, because the pattern then fails to
        // match.
        if (UIManager.Instance.TryGetWindowInstance(UIWindowType.LoadingWindow, out var window)
            && window.Object.Get<LoadingWindow>()?.LoadingModel is { LoadingScreen: not LoadingScreen.PercentLoading })
        {
            UIManager.Instance.HideOverlay(UIWindowType.LoadingWindow);
        }
    }

    private void OnInterfaceStateChanged(GarageInterfaceState state)
    {
        switch (state)
        {
            case GarageInterfaceState.InQueueNoCancel:
                ShowBattleQueue(cancelAvailable: false);
                Tutorial.Deinit();
                break;
            case GarageInterfaceState.InQueue:
                ShowBattleQueue(cancelAvailable: true);
                break;
            // After a fight the guard fails, so neither the overlay nor the tutorial is touched.
            case GarageInterfaceState.Free when !model.AfterFight:
                HideBattleQueue();
                Tutorial.Restart();
                break;
        }
    }

    private void ShowBattleQueue(bool cancelAvailable)
    {
        var parameters = new QueueLoadingScreen.QueueLoadingParameters(cancelAvailable, model.IsPlayerNewbie);
        var context = new LoadingWindowContext(new LoadingWindowModel(LoadingScreen.QueueLoading, parameters));
        UIManager.Instance.ShowOverlay(UIWindowType.LoadingWindow, context);
    }

    private void OnLeaveButtonClicked() => model.CancelFight();
}
