namespace Skidova.Game.Ui;

/// <summary>The lobby's carousel of what the bank sells. A tap opens the bank.</summary>
public sealed class LineAreaBankWidget(CarouselParts parts) : LineAreaTimedWidget<LineAreaBankModel>(parts, 6)
{
    protected override void OnSlideTapped() => CurrentModel?.OpenBank();
}
