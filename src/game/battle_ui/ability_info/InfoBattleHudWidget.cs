namespace Skidova.Game.BattleUi;

/// <summary>Binds the HUD's button that opens the ability screen.</summary>
public sealed class InfoBattleHudWidget : Component
{
    public required InfoBattleHUD InfoBattleHUD { get; init; }

    public required Button InfoBattleHUDActivator { get; init; }

    public void Init() => InfoBattleHUDActivator.Clicked += InfoBattleHUD.Show;

    public void DeInit() => InfoBattleHUDActivator.Clicked -= InfoBattleHUD.Show;
}
