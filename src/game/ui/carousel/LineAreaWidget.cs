namespace Skidova.Game.Ui;

/// <summary>A carousel: one slide at a time, moved on by its arrows and by swipes.</summary>
public abstract class LineAreaWidget(CarouselParts parts) : Component
{
    private readonly LineAreaController controller = new(parts.View);

    public List<LineAreaModel?> Models { get; set; } = [];

    protected CarouselParts Parts => parts;

    public virtual void Init(IEnumerable<LineAreaModel?> models)
    {
        Models = [.. models];
        parts.SwipeRegistrator.SwipeDetected += OnSwipeDetected;
        parts.LeftButton.Clicked += OnLeftClicked;
        parts.RightButton.Clicked += OnRightClicked;
        controller.ModelChanged += OnModelChanged;
        controller.Init(Models);
    }

    public virtual void Deinit()
    {
        controller.ModelChanged -= OnModelChanged;
        controller.Deinit();
        parts.SwipeRegistrator.SwipeDetected -= OnSwipeDetected;
        parts.LeftButton.Clicked -= OnLeftClicked;
        parts.RightButton.Clicked -= OnRightClicked;
    }

    protected abstract void OnModelChanged(LineAreaModel? model);

    protected virtual void OnLeftClicked() => controller.LoadPrevModel();

    protected virtual void OnRightClicked() => controller.LoadNextModel();

    /// <summary>A swipe to the right goes back; any other, a vertical one included, goes on.</summary>
    protected virtual void OnSwipeDetected(Vector2 direction)
    {
        if (direction.X > 0)
        {
            controller.LoadPrevModel();
        }
        else
        {
            controller.LoadNextModel();
        }
    }
}
