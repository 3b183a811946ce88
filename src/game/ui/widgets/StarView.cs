/*
 * Passes a tap on with itself as the argument, so that the row can read StarIndex from it.
 */
namespace Skidova.Game.Ui;

/// <summary>One star of a <see cref="StarLineWidget"/>.</summary>
public sealed class StarView : Component
{
    public event Action<StarView>? Clicked;

    public required Button ActionButton { get; init; }

    public required Image FullImage { get; init; }

    public int StarIndex { get; set; }

    public void Init(int starIndex)
    {
        StarIndex = starIndex;
        ActionButton.Clicked += OnTap;
    }

    public void DeInit() => ActionButton.Clicked -= OnTap;

    /// <summary>
    /// Switches only the filled picture; in the StarLine layout the icon that holds it stays
    /// visible as the empty star.
    /// </summary>
    public void SetShown(bool isShown) => FullImage.Enabled = isShown;

    private void OnTap() => Clicked?.Invoke(this);
}
