namespace Skidova.Game.Match;

/// <summary>Why a match ended without a result.</summary>
public enum MatchAbortReason
{
    None = 0,
    Exit = 1,
    Server = 2,
    ConnectFailed = 3,
    ReconnectFailed = 4,
    TeonetConnectionFailed = 5,
    MatchLogicException = 6,
}
