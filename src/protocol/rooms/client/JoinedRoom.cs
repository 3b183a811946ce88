namespace Skidova.Protocol.Rooms;

/// <summary>A client's copy of the room it is in. Each entry, a rejoin too, starts from the service's copy.</summary>
public sealed class JoinedRoom
{
    private readonly List<RoomMember> members = [];
    private readonly PropertyTable properties = [];
    private readonly Queue<IReadOnlyDictionary<string, object?>> unacknowledged = [];

    internal JoinedRoom(string name, RoomMessage.Joined joined)
    {
        Name = name;
        MaxPlayers = joined.MaxPlayers;
        LocalActor = joined.Actor;
        properties.Apply(joined.Properties);
        foreach (var member in joined.Members)
        {
            Apply(member);
        }

        Apply(new RoomMessage.MasterMoved(joined.Master));
    }

    public string Name { get; }

    public int MaxPlayers { get; }

    public bool IsOpen => MaxPlayers == 0 || members.Count < MaxPlayers;

    public int LocalActor { get; }

    public bool IsMasterClient => Find(LocalActor)?.IsMasterClient == true;

    /// <summary>Everybody in the order of joining, inactive members included.</summary>
    public IReadOnlyList<RoomMember> Members => members;

    /// <summary>The live table, in the order in which its keys were added.</summary>
    public IReadOnlyDictionary<string, object?> CustomProperties => properties;

    internal void Write(IReadOnlyDictionary<string, object?> changes)
    {
        unacknowledged.Enqueue(changes);
        properties.Apply(changes);
    }

    /// <summary>Takes in a message from the service and returns what the game should hear of it.</summary>
    internal RoomNotice? Apply(RoomMessage message)
    {
        switch (message)
        {
            case RoomMessage.MemberState state when Find(state.Actor) is { } known:
                known.IsInactive = state.IsInactive;
                return new RoomNotice.MemberActivityChanged(known);
            case RoomMessage.MemberState state:
                members.Add(new RoomMember
                {
                    ActorNumber = state.Actor,
                    NickName = state.NickName,
                    IsLocal = state.Actor == LocalActor,
                    IsInactive = state.IsInactive,
                });
                return new RoomNotice.MemberEntered(members[^1]);
            case RoomMessage.MemberLeft left when Find(left.Actor) is { } leaver:
                members.Remove(leaver);
                return new RoomNotice.MemberLeft(leaver);
            case RoomMessage.MasterMoved moved when Find(moved.Actor) is { } master:
                MakeMaster(master);
                return new RoomNotice.MasterSwitched(master);
            case RoomMessage.SetProperties write:
                return ApplyForeignWrite(write);
            case RoomMessage.PropertiesStored:
                unacknowledged.TryDequeue(out _);
                return null;
            default:
                return null;
        }
    }

    private void MakeMaster(RoomMember master) => members.ForEach(member => member.IsMasterClient = member == master);

    private RoomNotice? ApplyForeignWrite(RoomMessage.SetProperties write)
    {
        var changes = new PropertyTable();
        foreach (var (key, value) in write.Changes)
        {
            // A write of ours that is still on its way will reach the service after this one, and so win.
            if (!IsBeingWritten(key))
            {
                changes[key] = value;
            }
        }

        properties.Apply(changes);
        return changes.Count > 0 ? new RoomNotice.PropertiesChanged(changes) : null;
    }

    private bool IsBeingWritten(string key)
    {
        foreach (var write in unacknowledged)
        {
            if (write.ContainsKey(key))
            {
                return true;
            }
        }

        return false;
    }

    private RoomMember? Find(int actor) => members.Find(member => member.ActorNumber == actor);
}
