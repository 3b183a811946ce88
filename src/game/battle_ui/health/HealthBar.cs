namespace Skidova.Game.BattleUi;

/// <summary>A divided bar of hit points, which the armour continues.</summary>
public sealed class HealthBar : UiComponent
{
    public required Image HealthPoints { get; init; }

    public required Image ArmorPoints { get; init; }

    public required HealthBarDivisionWidget DivisionWidget { get; init; }

    /// <summary>Lays a piece over a stretch of its bar. Start and length are shares of the bar.</summary>
    public static void Place(RectTransform piece, float start, float length)
    {
        piece.AnchorMin = piece.AnchorMin with { X = Mathx.Clamp01(start) };
        piece.AnchorMax = piece.AnchorMax with { X = Mathx.Clamp01(start + Math.Max(length, 0)) };
    }

    public void Divide(DynamicDamageModule car)
    {
        var settings = CarHealth.BarSettings;
        DivisionWidget.Init(car.ShareOf(settings["smallSectorSize"]), car.ShareOf(settings["bigSectorSize"]));
    }

    public void Show(DynamicDamageModule car)
    {
        var health = car.ShareOf(car.CurrentHp);
        Place(HealthPoints.RectTransform, 0, health);
        Place(ArmorPoints.RectTransform, health, car.ShareOf(car.CurrentArmor));
    }
}
