namespace Skidova.Game.Economy;

/// <summary>A counter in a window's header, with a hint about what it counts and a way to get more.</summary>
/// <param name="parts">Its widgets.</param>
/// <param name="textName">What stands for it in the keys of its texts.</param>
public abstract class CounterWidget(CounterParts parts, string textName) : UiComponent
{
    private static readonly Vector2 HintShift = new(-50, -100);

    private Func<bool>? blockChecker;

    /// <summary>The source that analytics get; the counter's own window unless set.</summary>
    public UIWindowType? AnalyticFromPage { get; init; }

    protected Label AmountText => parts.AmountText;

    protected ISubsystemProvider Provider { get; private set; } = null!;

    protected GameplayModel GameplayModel { get; private set; } = null!;

    protected int ShownAmount { get; set; }

    protected string MaximumText => $"window_main_widget_maximum_{textName}".Localize();

    /// <summary>While the block checker answers true, the plus button does nothing.</summary>
    public virtual void Init(ISubsystemProvider subsystemProvider, Func<bool>? blockChecker)
    {
        this.blockChecker = blockChecker;
        Provider = subsystemProvider;
        GameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();
        ShowAmount();
        LocalizationSystem.Instance.LocaleChanged += OnLocaleChanged;
        parts.PlusButton?.Clicked += OnPlusClicked;
        parts.HintButton?.Clicked += OnHintClicked;
    }

    public virtual void DeInit()
    {
        LocalizationSystem.Instance.LocaleChanged -= OnLocaleChanged;
        parts.PlusButton?.Clicked -= OnPlusClicked;
        parts.HintButton?.Clicked -= OnHintClicked;
    }

    protected abstract void ShowAmount();

    protected abstract void OpenSource();

    protected void SendPlusEvent(string target)
    {
        var source = AnalyticFromPage ?? Object.GetInParent<UIWindowBase>()?.WindowType;
        Provider.GetSubsystem<KVTSystem>().SendPageViewedEvent($"{source}", target, "Plus");
    }

    private void OnLocaleChanged(LocalizationLanguage language) => ShowAmount();

    private void OnPlusClicked()
    {
        if (blockChecker?.Invoke() != true)
        {
            SoundSystem.Instance.GetSoundHandler(SoundSystem.CommonWidgetClick).Play();
            OpenSource();
        }
    }

    private void OnHintClicked() => UIManager.Instance.ToolTip.Show(
        $"window_main_widget_{textName}".Localize(),
        $"window_main_widget_{textName}_message".Localize(ShownAmount),
        RectTransform,
        HintShift,
        UIToolTipPlace.LeftBottom);
}
