namespace Skidova.Game.BattleUi;

/// <summary>A bullet hole on the interface. It only keeps what its owner needs to place it.</summary>
public sealed class UIGameplayBulletDecal : UiComponent
{
    public bool IsInitialized { get; private set; }

    public bool IsUsed { get; set; }

    public Image? Image { get; private set; }

    public Surface? ParentCanvas { get; private set; }

    public RectTransform? ParentCanvasRectTransform => ParentCanvas?.RectTransform;

    protected override void OnCreated()
    {
        Image = Object.Get<Image>();
        ParentCanvas = Object.GetInParent<Surface>();
        IsInitialized = true;
    }
}
