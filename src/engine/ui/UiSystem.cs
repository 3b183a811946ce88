namespace Skidova.Engine.Ui;

/// <summary>The interface's share of a frame: input before the components run, layout after them.</summary>
internal static class UiSystem
{
    public static void BeginFrame()
    {
        Surface.FitAllToScreen();
        Layout.Settle();
        Input.BeginFrame();
        ControlBinding.UpdateAll();
    }

    public static void EndFrame()
    {
        Graphic.AdvanceFades();
        Layout.Settle();
    }

    public static void Reset()
    {
        Input.Reset();
        KeyboardFocus.Reset();
        ControlBinding.Reset();
        PointerSystem.Reset();
        Layout.Reset();
    }
}
