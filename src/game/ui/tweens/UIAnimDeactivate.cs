namespace Skidova.Game.Ui;

/// <summary>Hides its object after one cycle.</summary>
public sealed class UIAnimDeactivate : UIAnimBase
{
    protected override void OnCycleFinished() => Object.SetActive(false);
}
