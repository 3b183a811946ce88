namespace Skidova.Protocol.Rooms;

/// <summary>The items of one view update, written by the view's owner and read in order by everybody else.</summary>
public sealed class ViewStream
{
    private ViewItems items;
    private int position;

    public bool IsWriting { get; private set; } = true;

    public int Count { get; private set; }

    public int Remaining => Count - position;

    internal ViewItems Items => items;

    public void SendNext(long item)
    {
        items[Count] = item;
        Count++;
    }

    public long ReceiveNext() =>
        Remaining > 0 ? items[position++] : throw new EndOfStreamException("The view update has no more items.");

    internal void BeginWriting() => Begin(default, 0, writing: true);

    /// <summary>Trailing zero items do not travel, so they are not counted here either.</summary>
    internal void BeginReading(ViewItems received) =>
        Begin(received, ((ReadOnlySpan<long>)received).LastIndexOfAnyExcept(0) + 1, writing: false);

    private void Begin(ViewItems content, int count, bool writing)
    {
        items = content;
        position = 0;
        Count = count;
        IsWriting = writing;
    }
}
