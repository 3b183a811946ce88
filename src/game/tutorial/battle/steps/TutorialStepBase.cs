namespace Skidova.Game.Tutorial;

/// <summary>A step of the battle tutorial. One that never started may still be de-initialized.</summary>
public abstract class TutorialStepBase
{
    private bool isCompleted;

    public event Action? StepCompleted;

    public abstract void Init();

    public virtual void Update()
    {
    }

    public virtual void DeInit()
    {
    }

    public void CompleteStep()
    {
        if (!isCompleted)
        {
            isCompleted = true;
            StepCompleted?.Invoke();
        }
    }

    protected void ErrorHandler(Exception exception) =>
        Log.Default.Log(exception, $"Exception during tutorial step {GetType().Name}.");
}
