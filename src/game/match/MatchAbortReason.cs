// PENDING
namespace Skidova.Game.Match;

/// <summary>
/// None is the zero value, which AbortReason holds until it is set.
/// </summary>
public enum MatchAbortReason
{
    None,
    Exit,
    Server,
    ConnectFailed,
    ReconnectFailed,
    TeonetConnectionFailed,
    MatchLogicException,
}
