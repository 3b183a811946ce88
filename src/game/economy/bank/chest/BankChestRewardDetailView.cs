namespace Skidova.Game.Economy;

/// <summary>Parts in a chest, a car's or universal ones: the layout gives the picture and the caption.</summary>
public sealed class BankChestRewardDetailView(Label itemLabel) : BankChestRewardViewBase
{
    public override void Init(ChestVisualPosition position) => itemLabel.Text = position.title.Localize();
}
