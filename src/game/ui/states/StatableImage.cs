/*
 * Swaps the sprite of the image on the same object, using the sprite at the new state's index.
 */
namespace Skidova.Game.Ui;

/// <summary>Switches the picture of its object's image.</summary>
public sealed class StatableImage : StatableTable<Sprite?>
{
    private Image? imageComponent;

    public Sprite?[] SpritesByState
    {
        get => Values;
        init => Values = value;
    }

    protected override void OnCreated()
    {
        imageComponent = Object.Get<Image>();
        CheckLength(SpritesByState.Length, "StatableImage::Start() m_spritesByState.Length != m_states.Length");
    }

    protected override void OnSetState(string oldState, string newState)
    {
        imageComponent ??= Object.Get<Image>();
        // A null entry still counts as found and is assigned; only a state without an entry keeps
        // the old sprite.
        if (TryGetValue(newState, out var sprite))
        {
            imageComponent!.Sprite = sprite;
        }
    }
}
