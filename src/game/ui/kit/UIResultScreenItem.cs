namespace Skidova.Game.Ui;

/// <summary>The cells of one row of a result table. A layout supplies those that its table has.</summary>
public class UIResultScreenItem : UiComponent
{
    public Label? TablePosition { get; init; }

    public Label? KillCount { get; init; }

    public Label? DeathCount { get; init; }

    public Label? Score { get; init; }

    public Label? PlayerName { get; init; }

    public Label? PlayerClan { get; init; }

    public Image? TeamColor { get; init; }

    public Image? ClanIcon { get; init; }

    public Image? PlayerRank { get; init; }

    public Image? BackgroundFill { get; init; }
}
