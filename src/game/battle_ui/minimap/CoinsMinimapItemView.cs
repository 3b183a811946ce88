namespace Skidova.Game.BattleUi;

/// <summary>A minimap icon that fills with the coins its car carries, and lights up when the car is full.</summary>
public sealed class CoinsMinimapItemView : CommonMinimapItemView
{
    private const float MinimumCrystalsRatio = 0.05f;

    // The lowest finite value, so that the first ratio always applies.
    private float crystalsRatio = float.MinValue;

    public override void Create(RectTransform itemLayer, Dictionary<int, Sprite?> spriteCache)
    {
        base.Create(itemLayer, spriteCache);
        Holder.LightImage.Enabled = true;
    }

    public override void UpdateItem(MiniMapItemModel model, int visualSize)
    {
        base.UpdateItem(model, visualSize);
        Holder.Fg.Sprite = model.IsSquare ? Holder.SquareFillSprite : Holder.CircleFillSprite;
        Holder.LightImage.Sprite = model.IsSquare ? Holder.SquareLightSprite : Holder.CircleLightSprite;
        SetCrystalsRatio(model.CrystalsRatio);
    }

    private void SetCrystalsRatio(float ratio)
    {
        if (!MathUtils.FastApproximately(ratio, crystalsRatio))
        {
            crystalsRatio = ratio;
            Holder.Fg.Enabled = ratio > MinimumCrystalsRatio;
            Holder.Fg.FillAmount = ratio;
            Holder.LightImage.Enabled = MathUtils.FastApproximately(ratio, 1f);
        }
    }
}
