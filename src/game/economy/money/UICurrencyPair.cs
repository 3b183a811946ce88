namespace Skidova.Game.Economy;

/// <summary>A price whose currency is shown by switching to the state of that name.</summary>
public sealed class UICurrencyPair : Component
{
    public StatableObject? State { get; init; }

    public Label? PriceText { get; init; }

    public void updateData(GameCurrency currency, int price)
    {
        State?.State = $"{currency}";
        PriceText?.Text = $"{price}";
    }
}

/// <summary>The currencies that a <see cref="UICurrencyPair"/> has states for.</summary>
public enum GameCurrency
{
    Unknown,
    SC,
    HC,
    Materials,
}
