namespace Skidova.Game.Economy;

/// <summary>One price: the icon of its money and the amount, in a warning colour when it is out of reach.</summary>
public sealed class CurrencyDrawer(Image image, Label amountText) : Component
{
    private Color? normalColor;

    /// <param name="price">A money type and an amount.</param>
    /// <param name="showNormal">Whether the player can pay.</param>
    public void Refresh(KeyValuePair<int, int> price, bool showNormal)
    {
        var content = ContentManager.Instance.Map;
        normalColor ??= amountText.Color;
        SharedResourceHelper.Instance.SetSharedSprite(content.MoneyTypeStorage[price.Key].icon, image);
        amountText.Text = $"{price.Value}";
        amountText.Color = showNormal ? normalColor.Value : content.SettingsData.commonSettings.insufficientFundsColor;
    }
}
