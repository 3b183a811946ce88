namespace Skidova.Game.Ui;

/// <summary>Destroys its object after one cycle.</summary>
public sealed class UIAnimClose : UIAnimBase
{
    protected override void OnCycleFinished() => Object.Destroy();
}
