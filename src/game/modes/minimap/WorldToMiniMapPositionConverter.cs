namespace Skidova.Game.Modes;

/// <summary>Maps the world onto a square centred on the level's bounds; what lies outside sticks to its edge.</summary>
public sealed class WorldToMiniMapPositionConverter
{
    private readonly float miniMapLargerSide;
    private readonly Vector2 miniMapBottomLeft;

    public WorldToMiniMapPositionConverter(LevelBoundsData levelBounds)
    {
        var size = levelBounds.upperBound - levelBounds.lowerBound;
        var centre = levelBounds.lowerBound + size / 2;
        miniMapLargerSide = MathF.Max(size.X, size.Z);
        miniMapBottomLeft = new Vector2(centre.X, centre.Z) - new Vector2(miniMapLargerSide / 2);
    }

    public Vector2 GetMiniMapPosition(Vector3 position) => Vector2.Clamp(
        (new Vector2(position.X, position.Z) - miniMapBottomLeft) / miniMapLargerSide, Vector2.Zero, Vector2.One);
}
