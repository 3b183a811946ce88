/*
 * Turns a tap on a star into a count, and lights that star and those before it. Init numbers the
 * stars by their order in the list and subscribes to them; DeInit unsubscribes.
 */
namespace Skidova.Game.Ui;

/// <summary>A row of stars that the player fills by tapping one.</summary>
public sealed class StarLineWidget : Component
{
    public required List<StarView> Stars { get; init; }

    public int StarsShown { get; set; }

    public void Init(int starsShown)
    {
        foreach (var (index, star) in Stars.Index())
        {
            star.Clicked += OnStarClicked;
            star.Init(index);
        }

        UpdateView(starsShown);
    }

    public void DeInit()
    {
        foreach (var star in Stars)
        {
            star.Clicked -= OnStarClicked;
            star.DeInit();
        }
    }

    /// <summary>
    /// Indices start at 0, so a tap on the third star, index 2, gives a count of 3.
    /// </summary>
    private void OnStarClicked(StarView star) => UpdateView(star.StarIndex + 1);

    private void UpdateView(int count)
    {
        StarsShown = count;
        // A count of 3 lights stars 0, 1 and 2; a count of 0 lights none.
        Stars.ForEach(star => star.SetShown(star.StarIndex < count));
    }
}
