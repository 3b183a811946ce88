namespace Skidova.Game.Ui;

/// <summary>An element that a <see cref="DynamicPool"/> hands out again and again.</summary>
public abstract class DynamicPoolable : UiComponent
{
    private DynamicPool? pool;

    public void Bind(DynamicPool owner) => pool = owner;

    public void Recycle() => pool?.ReturnElement(this);

    public virtual void Activate() => Object.SetActive(true);

    public virtual void Deactivate() => Object.SetActive(false);
}
