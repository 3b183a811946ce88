namespace Skidova.Game.FightNet;

/// <summary>How entering the room ended.</summary>
public enum JoiningRoomResult
{
    Fail = 0,
    Success = 1,
}
