namespace Skidova.Game.Ui;

/// <summary>A tip, in the language of the moment at which it was made.</summary>
public sealed class LineAreaTipModel(string tipKey) : LineAreaModel
{
    public string TipLocalizedString { get; } = tipKey.Localize();
}
