namespace Skidova.Game.Modes;

/// <summary>A source of personal score that only one mode has.</summary>
public interface ISpecificGameModeScoreProvider
{
    event Action ScoreChanged;

    void Start();

    void Stop();

    void Update();

    /// <summary>Hands over the score earned since the last call.</summary>
    float GrabScore();
}
