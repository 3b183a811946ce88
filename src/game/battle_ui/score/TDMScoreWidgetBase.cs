namespace Skidova.Game.BattleUi;

/// <summary>A variant of the deathmatch score, with the arrow that shows who leads.</summary>
public abstract class TDMScoreWidgetBase : Component
{
    private MatchController matchController = null!;
    private MatchPointsDataProvider scoreProvider = null!;

    public required WinnerArrowWidget WinnerArrowWidget { get; init; }

    public required ScoreDisplay Display { get; init; }

    public void Inject(MatchController match) =>
        (matchController, scoreProvider) = (match, match.GameModeController.GetMatchPointsProvider()!);

    public void Init() => WinnerArrowWidget.Init(matchController);

    public void Deinit() => WinnerArrowWidget.Deinit();

    public void OnUpdate() => Display.Draw(scoreProvider);
}

/// <summary>Points out of those needed to win, with bars.</summary>
public sealed class TDMScoreCapWidget : TDMScoreWidgetBase;

/// <summary>Bare numbers, for a match that only the clock ends.</summary>
public sealed class TDMScoreNoCapWidget : TDMScoreWidgetBase;
