namespace Skidova.Game.BattleUi;

/// <summary>A model that shows for as long as the effect runs.</summary>
public class FXGeometry(Transform geometry) : FXSoundBase
{
    protected Transform Geometry => geometry;

    public override void Activate() => geometry.Object.SetActive(true);

    public override void Deactivate(bool instant)
    {
        base.Deactivate(instant);
        geometry.Object.SetActive(false);
    }
}
