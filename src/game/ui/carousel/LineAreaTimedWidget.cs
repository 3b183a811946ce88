namespace Skidova.Game.Ui;

/// <summary>A carousel with page dots, which moves on by itself when it has been left alone for a while.</summary>
public abstract class LineAreaTimedWidget<TModel>(CarouselParts parts, float timerDelay) : LineAreaWidget(parts)
    where TModel : LineAreaModel
{
    private readonly PrimitiveTimer timer = new();

    public TModel? CurrentModel { get; private set; }

    /// <summary>Sets the seconds that a slide stays. Call it before <see cref="Init"/>.</summary>
    public void InjectTimerDelay(float seconds) => timerDelay = seconds;

    public override void Init(IEnumerable<LineAreaModel?> models)
    {
        base.Init(models);
        timer.FireEach(timerDelay, OnRightClicked);
        Parts.CircleRow.Init(Models.Count);
        Parts.SwipeRegistrator.ClickDetected += OnSlideTapped;

        // The dots did not exist yet when the first slide was shown.
        if (Models.Count > 0)
        {
            Parts.CircleRow.Select(Models.IndexOf(Models[0]));
        }
    }

    public override void Deinit()
    {
        base.Deinit();
        timer.Stop();
        Parts.CircleRow.DeInit();
        Parts.SwipeRegistrator.ClickDetected -= OnSlideTapped;
    }

    protected override void OnModelChanged(LineAreaModel? model)
    {
        CurrentModel = model as TModel;
        Parts.CircleRow.Select(Models.IndexOf(model));
    }

    // Every move starts the countdown again; the timer itself moves on as the right arrow does.
    protected override void OnLeftClicked()
    {
        base.OnLeftClicked();
        timer.FireEach(timerDelay, OnRightClicked);
    }

    protected override void OnRightClicked()
    {
        base.OnRightClicked();
        timer.FireEach(timerDelay, OnRightClicked);
    }

    protected override void OnSwipeDetected(Vector2 direction)
    {
        base.OnSwipeDetected(direction);
        timer.FireEach(timerDelay, OnRightClicked);
    }

    protected virtual void OnSlideTapped()
    {
    }

    protected override void OnFrame() => timer.Update();
}
