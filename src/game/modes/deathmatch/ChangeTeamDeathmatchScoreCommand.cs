namespace Skidova.Game.Modes;

/// <summary>The master asks for a team's new total to be written to the room.</summary>
public sealed class ChangeTeamDeathmatchScoreCommand : EventBase<ChangeTeamDeathmatchScoreCommand.Args>
{
    public readonly record struct Args(int TeamId, int Score);
}
