namespace Skidova.Game.Tutorial;

/// <summary>One action or wait of a brief.</summary>
public interface IBriefStep
{
    Promise Execute();

    /// <summary>Runs every frame while the brief is shown, whether or not it is this step's turn.</summary>
    void UpdateStep()
    {
    }

    /// <summary>Stops listening to anything outside the brief. The step's promise stays pending.</summary>
    void Abandon()
    {
    }
}
