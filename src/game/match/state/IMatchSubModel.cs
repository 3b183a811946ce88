namespace Skidova.Game.Match;

/// <summary>The local copy of one piece of the state that the room replicates.</summary>
public interface IMatchSubModel
{
    /// <summary>Returns to the state before any property was applied.</summary>
    void Reset();
}
