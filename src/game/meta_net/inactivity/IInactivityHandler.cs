namespace Skidova.Game.MetaNet;

/// <summary>One reaction to the game going to the background, coming back or quitting.</summary>
public interface IInactivityHandler
{
    void Init();

    void Deinit();

    void Paused();

    /// <param name="timeSpentInactive">Milliseconds.</param>
    void Resumed(int timeSpentInactive);

    void Quit();
}
