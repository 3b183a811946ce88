namespace Skidova.Game.Economy;

/// <summary>The fortune popup's offer, with a watch button that is live while a video is ready.</summary>
public sealed class LuckyWheelPage : Component
{
    private readonly PrimitiveTimer timer = new();

    public event Action? WatchClicked;

    public required SceneObject AdvertUnavailableText { get; init; }

    public required Button WatchButton { get; init; }

    public required Group Group { get; init; }

    /// <summary>Seconds between two looks at whether a video is ready.</summary>
    public float TimerInterval { get; init; } = 2;

    public void Show(FortunePopupWindowModel model)
    {
        UIManager.ToggleGroup(Group, true);
        WatchButton.Clicked += OnWatchClicked;
        UpdateButton(model);
        timer.FireEach(TimerInterval, () => UpdateButton(model));
        model.SendAdvertRequestEvent();
    }

    public void Hide()
    {
        timer.Stop();
        WatchButton.Clicked -= OnWatchClicked;
        UIManager.ToggleGroup(Group, false);
    }

    protected override void OnFrame() => timer.Update();

    private void UpdateButton(FortunePopupWindowModel model)
    {
        var ready = model.IsReady();
        WatchButton.Interactable = ready;
        AdvertUnavailableText.SetActive(!ready);
    }

    private void OnWatchClicked()
    {
        timer.Stop();
        WatchButton.Interactable = false;
        WatchClicked?.Invoke();
    }
}
