namespace Skidova.Game.Ui;

/// <summary>A tip with a picture.</summary>
public sealed class LineAreaTutorialModel(int picture, string tip) : LineAreaModel
{
    public int Picture => picture;

    /// <summary>A text key.</summary>
    public string Tip => tip;
}
