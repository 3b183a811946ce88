namespace Skidova.Engine.Ui;

/// <summary>Drags the control that it sits on as the mouse moves, anywhere, with the right button held.</summary>
public sealed class RightButtonDrag : ControlBinding
{
    /// <summary>Pixels of finger movement for each pixel of mouse movement.</summary>
    public float Sensitivity { get; set; } = 1;

    protected override bool IsHeld => Input.IsRightButtonDown;

    protected override Vector2? NextOffset(Vector2 previous) => previous + Input.MouseDelta * Sensitivity;
}
