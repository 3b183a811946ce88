namespace Skidova.Game.Vehicle;

/// <summary>Sets pointer input up for the whole run, and switches between the toolkit and raw touches.</summary>
public sealed class InputSubsystem : ISubsystem
{
    private const float DotsPerThresholdPixel = 160;

    private readonly MinimalInput minimalInput = new(MinimalInput.DefaultSettings);
    private SceneObject? input;
    private bool minimalInputEnabled;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        // The toolkit's pointer system serves the whole process; its object stands for it in the scene.
        input = World.Spawn(new SceneObject("Input").With(new DontDestroyOnLoadHelper()));
        PointerSystem.DragThreshold = Math.Max(1, (int)(Screen.Dpi / DotsPerThresholdPixel));
        subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Events.UpdateCallbacks.Add(ProcessMinimalInput);
    }

    public void Deinit() => throw new InvalidOperationException("InputSubsystem does not support deinitialization.");

    public void EnableMinimalInput(InputAreas inputAreas)
    {
        if (!minimalInputEnabled)
        {
            PointerSystem.Enabled = false;
            input?.SetActive(false);
            minimalInput.AttachInputAreas(inputAreas);
            minimalInputEnabled = true;
        }
    }

    public void EnableEngineInput()
    {
        if (minimalInputEnabled)
        {
            minimalInput.Reset();
            input?.SetActive(true);
            PointerSystem.Enabled = true;
            minimalInputEnabled = false;
        }
    }

    private void ProcessMinimalInput()
    {
        if (minimalInputEnabled)
        {
            minimalInput.Process();
        }
    }
}
