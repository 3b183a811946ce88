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
        List<LineAreaModel?> slides = [.. models];
        Parts.CircleRow.Init(slides.Count);
        Parts.SwipeRegistrator.ClickDetected += OnSlideTapped;
        base.Init(slides);
    }

    public override void Deinit()
    {
        base.Deinit();
        timer.Stop();
        Parts.CircleRow.DeInit();
        Parts.SwipeRegistrator.ClickDetected -= OnSlideTapped;
        CurrentModel = null;
    }

    protected override void OnModelChanged(LineAreaModel? model)
    {
        CurrentModel = model as TModel;
        Parts.CircleRow.Select(Models.IndexOf(model));
        timer.FireEach(timerDelay, OnRightClicked);
    }

    protected virtual void OnSlideTapped()
    {
    }

    protected override void OnFrame() => timer.Update();
}
