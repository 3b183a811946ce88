namespace Skidova.Game.Economy;

/// <summary>Crew members in a chest, on the colour of their tier.</summary>
public sealed class BankChestRewardDiscipleView(Image background, Image foreground, Label itemLabel)
    : BankChestRewardViewBase
{
    public override void Init(ChestVisualPosition position)
    {
        SharedResourceHelper.Instance.SetSharedSprite(position.picture, foreground);
        background.Color = position.color;
        itemLabel.Text = position.title.Localize();
    }
}
