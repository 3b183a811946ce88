namespace Skidova.Game.BattleUi;

/// <summary>The card over an enemy: his symbol and health, and his car with its class and tier.</summary>
public sealed class CarGroupView : Component
{
    public required RectTransform CarGroupTransform { get; init; }

    public required Image CarIcon { get; init; }

    public required Image ClassIcon { get; init; }

    public required Image GradeImage { get; init; }

    public required FightPlayerHPSymbolView PlayerSymbol { get; init; }

    /// <summary>Higher tiers take the last.</summary>
    public required Color[] TierColors { get; init; }

    /// <summary>The frame's size at first use, which every scale is taken from.</summary>
    public Vector2 CarStartSize { get; private set; }

    public void Init(FightPlayer player, MatchStateController matchStateController)
    {
        var content = ContentManager.Instance.Map;
        var car = content.CarStorage[player.Car.CarId];
        if (CarStartSize == Vector2.Zero)
        {
            CarStartSize = CarGroupTransform.SizeDelta;
        }

        PlayerSymbol.Init(player, player.Team == matchStateController.Model.Players.LocalPlayer?.Team);
        SharedResourceHelper.Instance.SetSharedSprite(car.pictureSharedResourceId, CarIcon);
        SharedResourceHelper.Instance.SetSharedSprite(content.CarClassesStorage[car.carClassId].classIcon, ClassIcon);
        GradeImage.Color = TierColors[Math.Min(car.tierId, TierColors.Length - 1)];
    }

    public void Deinit() => PlayerSymbol.Deinit();

    public void SetScale(float scale)
    {
        if (!MathUtils.FastApproximately(scale, 0))
        {
            CarGroupTransform.SizeDelta = CarStartSize * scale;
        }
    }
}
