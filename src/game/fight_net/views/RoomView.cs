using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>
/// Ties a scene object to a view stream. The member whose actor number is the view id divided by 1000 writes it, 20
/// times a second, and the objects with the same id on the other clients read it.
/// </summary>
public sealed class RoomView : Component, IViewObserver
{
    public required IViewObserver Observed { get; init; }

    /// <summary>0 for none.</summary>
    public int ViewId
    {
        get;
        set
        {
            FightRooms.Client.Views.Remove(field, this);
            field = value;
            if (value != 0)
            {
                FightRooms.Client.Views.Add(value, this);
            }
        }
    }

    public ViewSynchronization Synchronization { get; set; }

    public void OnSerializeView(ViewStream stream, ViewMessageInfo info)
    {
        if (Synchronization != ViewSynchronization.Off)
        {
            Observed.OnSerializeView(stream, info);
        }
    }

    protected override void OnDestroyed() => ViewId = 0;
}

/// <summary>Whether a view takes part in its stream.</summary>
public enum ViewSynchronization
{
    Off,
    Unreliable,
}
