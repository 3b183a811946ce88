using System.Runtime.CompilerServices;

namespace Skidova.Protocol.Rooms;

/// <summary>The 64-bit items of one view update, held inline so that streaming allocates nothing.</summary>
[InlineArray(RoomLimits.MaxViewItems)]
public struct ViewItems
{
    private long first;
}
