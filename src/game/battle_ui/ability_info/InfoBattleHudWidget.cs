namespace Skidova.Game.BattleUi;

/// <summary>Binds the HUD's button that opens the ability screen.</summary>
public sealed class InfoBattleHudWidget : Component
{
    public required InfoBattleHUD InfoBattleHUD { get; init; }

    public required Button Activator { get; init; }

    public void Init() => Activator.Clicked += InfoBattleHUD.Show;

    public void DeInit() => Activator.Clicked -= InfoBattleHUD.Show;
}
