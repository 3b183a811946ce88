using System.Globalization;

namespace Skidova.Game.Economy;

/// <summary>A reward card: a picture over one line, which is the amount or a car's name.</summary>
public abstract class ChestRewardViewBase(RewardCardParts card) : UiComponent
{
    protected RewardCardParts Card => card;

    public RectTransform GetBounds() => RectTransform;

    protected void Show(int pictureId, string text)
    {
        Object.SetActive(true);
        SharedResourceHelper.Instance.SetSharedSprite(pictureId, card.RewardPicture);
        card.RewardAmount.Text = text;
    }

    protected void Show(int pictureId, float amount) =>
        Show(pictureId, amount.ToString("G7", CultureInfo.InvariantCulture));

    protected void Accent(Color color) => card.Background.Object.Accent(color);
}
