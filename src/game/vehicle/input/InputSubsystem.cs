namespace Skidova.Game.Vehicle;

/// <summary>Sets pointer input up for the whole run, and switches between the toolkit and raw touches.</summary>
public sealed class InputSubsystem : ISubsystem
{
    private const float DotsPerThresholdPixel = 160;

    private readonly MinimalInput minimalInput = new(MinimalInput.DefaultSettings);

    public void Init(ISubsystemProvider subsystemProvider)
    {
        PointerSystem.DragThreshold = Math.Max(1, (int)(Screen.Dpi / DotsPerThresholdPixel));
        subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Events.UpdateCallbacks.Add(minimalInput.Process);
    }

    public void Deinit() => throw new InvalidOperationException("InputSubsystem does not support deinitialization.");

    public void EnableMinimalInput(InputAreas inputAreas)
    {
        minimalInput.AttachInputAreas(inputAreas);
        PointerSystem.Enabled = false;
    }

    public void EnableEngineInput()
    {
        minimalInput.Reset();
        PointerSystem.Enabled = true;
    }
}
