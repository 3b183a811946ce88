namespace Skidova.Protocol.Rooms;

/// <summary>What stands behind a view id: it writes the stream on the owner's client and reads it elsewhere.</summary>
public interface IViewObserver
{
    /// <summary>Called at each send tick, or for each update that arrives. Writing nothing sends nothing.</summary>
    void OnSerializeView(ViewStream stream, ViewMessageInfo info);
}
