namespace Skidova.Game.Garage;

/// <summary>The row of one bonus card on the purchase sheet.</summary>
public sealed class CarPurchaseBaseParameterView(Image background, Image icon, Label name, Label value) : Component
{
    public void Init(CarPurchasePopupWindowModel.ParametersData card, bool showBackground)
    {
        background.Enabled = showBackground;
        icon.ShowShared(card.ParameterImage);
        name.Text = card.ParameterName;
        value.Text = ParameterText.Value(Math.Abs(card.ParameterBase), card.ParameterFormat);
    }
}
