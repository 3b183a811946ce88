namespace Skidova.Game.Ui;

/// <summary>Names a map and its mode for a developer.</summary>
public sealed class LineAreaLevelView(Label text) : LineAreaView
{
    protected override void Show(LineAreaModel? model) => text.Text = model is LineAreaMapModel { GameMapData: var map }
        ? $"Map: {map.LevelData?.levelNameKey.Localize()} Mode: {map.GameModeData?.gameModeNameKey.Localize()}"
        : "Server decided";
}
