namespace Skidova.Game.FightNet;

/// <summary>How a room entry ended; <see cref="Cancel"/> means that it could not begin.</summary>
public enum EnterRoomResult
{
    Fail = 0,
    Cancel = 1,
    Success = 2,
}
