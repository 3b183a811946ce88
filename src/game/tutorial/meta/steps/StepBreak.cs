using System.Diagnostics;

namespace Skidova.Game.Tutorial;

/// <summary>Stops in the debugger, if there is one: an aid for writing a brief.</summary>
public sealed class StepBreak : IBriefStep
{
    public Promise Execute()
    {
        if (Debugger.IsAttached)
        {
            Debugger.Break();
        }

        return Promise.Resolved();
    }
}
