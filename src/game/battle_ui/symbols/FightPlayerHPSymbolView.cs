/*
 * Binds the symbol to the damage module of a player's car and redraws the fill and the warning
 * when the watched health changes. Init first undoes the previous binding, so it can be repeated
 * for another player or a new car.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A player's symbol that empties with his car's health, and warns when little is left.</summary>
public sealed class FightPlayerHPSymbolView : UiComponent
{
    private DynamicDamageModule? damageModule;

    public required Label SymbolText { get; init; }

    public required Image SymbolWarning { get; init; }

    public required Image SymbolBackground { get; init; }

    public required Image SymbolForeground { get; init; }

    public required Sprite? SquareWarnSprite { get; init; }

    public required Sprite? CircleWarnSprite { get; init; }

    /// <summary>A player without a car gets an empty figure.</summary>
    public void Init(FightPlayer player, bool isAlly)
    {
        Deinit();
        SymbolText.SetNumber(player.SymbolId + 1);
        // Follows the same rule as TeamFigure.Show, square for team 0 and circle otherwise, so
        // that the outline fits the figure.
        SymbolWarning.Sprite = player.Team == 0 ? SquareWarnSprite : CircleWarnSprite;
        SymbolForeground.Color = TeamFigure.ColorOf(isAlly, player.IsSelf);
        TeamFigure.Show(player.Team, SymbolBackground);
        TeamFigure.Show(player.Team, SymbolForeground);

        damageModule = player.HasActor ? player.FightPlayerSystems.DamageModule : null;
        damageModule?.WatchHealth(UpdateHealth);
        UpdateHealth();
    }

    public void Deinit()
    {
        damageModule?.UnwatchHealth(UpdateHealth);
        // Cleared before UpdateHealth, which then finds no module and empties the figure.
        damageModule = null;
        UpdateHealth();
    }

    private void UpdateHealth()
    {
        var share = damageModule?.ShareOf(damageModule.CurrentTotal);
        SymbolForeground.FillAmount = share ?? 0;
        // A null share compares as false, so a player without a car gets no warning.
        SymbolWarning.Enabled = share < CarHealth.HpApRatioThreshold;
    }
}
