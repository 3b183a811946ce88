namespace Skidova.Protocol.Rooms;

/// <summary>The groups that an event can be addressed to.</summary>
public enum EventReceivers : byte
{
    Others,
    All,
}
