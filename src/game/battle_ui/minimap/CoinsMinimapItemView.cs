namespace Skidova.Game.BattleUi;

/// <summary>A minimap icon that fills with the coins its car carries, and lights up when the car is full.</summary>
public sealed class CoinsMinimapItemView(RectTransform itemLayer, Dictionary<int, Sprite?> spriteCache)
    : CommonMinimapItemView(itemLayer, spriteCache)
{
    private const float MinimumCrystalsRatio = 0.05f;

    public override void UpdateItem(MiniMapItemModel model, int visualSize)
    {
        base.UpdateItem(model, visualSize);
        Holder.Fg.Sprite = model.IsSquare ? Holder.SquareFillSprite : Holder.CircleFillSprite;
        Holder.Fg.Enabled = model.CrystalsRatio > MinimumCrystalsRatio;
        Holder.Fg.FillAmount = model.CrystalsRatio;
        Holder.LightImage.Sprite = model.IsSquare ? Holder.SquareLightSprite : Holder.CircleLightSprite;
        Holder.LightImage.Enabled = MathUtils.FastApproximately(model.CrystalsRatio, 1f);
    }
}
