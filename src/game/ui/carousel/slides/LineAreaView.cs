namespace Skidova.Game.Ui;

/// <summary>The one view of a carousel, filled anew for each slide.</summary>
public abstract class LineAreaView : Component
{
    public bool IsInited { get; set; }

    public virtual void Init(LineAreaModel? model)
    {
        IsInited = true;
        Show(model);
    }

    public virtual void Deinit() => IsInited = false;

    /// <param name="model">Of the view's own kind. Only the chooser of a map has a slide without one.</param>
    protected abstract void Show(LineAreaModel? model);
}
