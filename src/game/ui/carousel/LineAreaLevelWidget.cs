namespace Skidova.Game.Ui;

/// <summary>The developer's chooser of a map.</summary>
public sealed class LineAreaLevelWidget(CarouselParts parts) : LineAreaWidget(parts)
{
    public event Action<LineAreaMapModel?>? CurrentMapModelChanged;

    /// <summary>Null leaves the choice to the server.</summary>
    public LineAreaMapModel? CurrentMapModel { get; set; }

    /// <summary>Reports a choice without moving the carousel.</summary>
    public void SetModelForced(LineAreaMapModel? model) => OnModelChanged(model);

    protected override void OnModelChanged(LineAreaModel? model)
    {
        CurrentMapModel = model as LineAreaMapModel;
        CurrentMapModelChanged?.Invoke(CurrentMapModel);
    }
}
