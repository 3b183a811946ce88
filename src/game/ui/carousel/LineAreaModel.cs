namespace Skidova.Game.Ui;

/// <summary>One slide of a carousel.</summary>
public class LineAreaModel;

/// <summary>A map to choose. In its carousel, no model at all stands for the server's choice.</summary>
public sealed class LineAreaMapModel(GameMapData gameMapData) : LineAreaModel
{
    public GameMapData GameMapData => gameMapData;
}

/// <summary>A tip, in the language of the moment at which it was made.</summary>
public sealed class LineAreaTipModel(string tipKey) : LineAreaModel
{
    public string TipLocalizedString { get; } = tipKey.Localize();
}

/// <summary>A tip with a picture.</summary>
public sealed class LineAreaTutorialModel(int picture, string tip) : LineAreaModel
{
    public int Picture => picture;

    /// <summary>A text key.</summary>
    public string Tip => tip;
}

/// <summary>An offer on sale.</summary>
public sealed class LineAreaSaleModel(float price, int picture) : LineAreaModel
{
    public float Price => price;

    public int Picture => picture;
}
