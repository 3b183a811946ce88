namespace Skidova.Game.Ui;

/// <summary>The one view of a carousel, filled anew for each slide.</summary>
/// <param name="show">Fills the layout's labels and pictures.</param>
public sealed class LineAreaView(Action<LineAreaModel?> show) : Component
{
    public bool IsInited { get; private set; }

    public void Init(LineAreaModel? model)
    {
        IsInited = true;
        show(model);
    }

    public void Deinit() => IsInited = false;
}
