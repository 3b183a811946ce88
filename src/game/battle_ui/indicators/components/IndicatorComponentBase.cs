namespace Skidova.Game.BattleUi;

/// <summary>One piece of a floating indicator. Its pool hands it out for one player after another.</summary>
public abstract class IndicatorComponentBase : UiComponent
{
    public abstract IndicatorComponentType ComponentType { get; }

    protected GameModeType GameModeType { get; private set; }

    public void SetGameMode(GameModeType gameMode) => GameModeType = gameMode;

    public abstract void Init(FightPlayer fightPlayer, MatchStateController matchStateController);

    public abstract void Deinit();
}
