namespace Skidova.Game.BattleUi;

/// <summary>One team's points on the screen, with a bar where there is a number to reach.</summary>
public sealed record TeamScoreView(Label Text, Image? Bar)
{
    public void Draw(int points, int pointsToWin)
    {
        Text.Text = Bar is null
            ? FormattableString.Invariant($"{points}")
            : FormattableString.Invariant($"{points}/{pointsToWin}");
        Bar?.FillAmount = (float)points / pointsToWin;
    }
}

/// <summary>Both teams' points, written anew only when they have changed.</summary>
public sealed class ScoreDisplay(TeamScoreView ally, TeamScoreView enemy)
{
    private (int Ally, int Enemy) current = (-1, -1);

    public void Draw(MatchPointsDataProvider points)
    {
        if (current != (points.AllyMatchPoints, points.EnemyMatchPoints))
        {
            current = (points.AllyMatchPoints, points.EnemyMatchPoints);
            ally.Draw(current.Ally, points.MatchPointsToWin);
            enemy.Draw(current.Enemy, points.MatchPointsToWin);
        }
    }
}
