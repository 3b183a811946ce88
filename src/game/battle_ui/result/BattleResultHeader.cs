namespace Skidova.Game.BattleUi;

/// <summary>Shows one of the three banners. An aborted battle counts as a draw.</summary>
public sealed class BattleResultHeader : UiComponent
{
    public required SceneObject Victory { get; init; }

    public required SceneObject Defeat { get; init; }

    public required SceneObject Draw { get; init; }

    public void Init(MatchState state)
    {
        Victory.SetActive(state == MatchState.Victory);
        Defeat.SetActive(state == MatchState.Defeat);
        Draw.SetActive(state is not (MatchState.Victory or MatchState.Defeat));
    }
}
