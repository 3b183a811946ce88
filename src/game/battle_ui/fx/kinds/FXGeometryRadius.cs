namespace Skidova.Game.BattleUi;

/// <summary>A model one unit wide, scaled to cover the effect's radius.</summary>
public sealed class FXGeometryRadius(Transform geometry) : FXGeometry(geometry)
{
    public override void Init(int effectId, object? initData)
    {
        base.Init(effectId, initData);
        Geometry.LocalScale = new Vector3(Diameter);
        Activate();
    }
}
