namespace Skidova.Game.Ui;

/// <summary>Fades its object's group.</summary>
public sealed class UIAnimCanvasGroupAlpha(float fromAlpha, float toAlpha) : UIAnimBase
{
    protected override void Apply(float share) => Object.Require<Group>().Alpha = float.Lerp(fromAlpha, toAlpha, share);

    protected override void OnCreated()
    {
        if (Enabled)
        {
            base.OnCreated();
        }
    }

    // Even an enabling before the first frame starts the fade from its first value.
    protected override void OnEnabled()
    {
        Apply(0);
        base.OnEnabled();
    }
}
