namespace Skidova.Game.Ui;

/// <summary>The model of a window that waits for long operations, such as requests and purchases.</summary>
public class AsyncWindowModel
{
    /// <summary>True when an operation starts, false when it has finished or failed.</summary>
    public event Action<bool>? Operating;

    public bool IsOperating { get; private set; }

    public virtual void Init()
    {
    }

    public virtual void DeInit()
    {
    }

    public void PublishOperating(bool state)
    {
        IsOperating = state;
        Operating?.Invoke(state);
    }
}
