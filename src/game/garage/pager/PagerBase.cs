namespace Skidova.Game.Garage;

/// <summary>A cursor over the pages of a list. The caller checks that there is a page to flip to.</summary>
public class PagerBase<T>(int pageSize, IReadOnlyList<T> fullContent)
{
    private int currentPageIndex;

    public event Action? Flipped;

    public bool HasNextPage => pageSize * (currentPageIndex + 1) < fullContent.Count;

    public bool HasPreviousPage => currentPageIndex > 0;

    public List<T> PageContent => [.. fullContent.Skip(pageSize * currentPageIndex).Take(pageSize)];

    public void FlipNext() => Flip(1);

    public void FlipBack() => Flip(-1);

    private void Flip(int pages)
    {
        currentPageIndex += pages;
        Flipped?.Invoke();
    }
}
