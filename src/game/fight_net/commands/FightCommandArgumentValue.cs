using System.Runtime.InteropServices;

namespace Skidova.Game.FightNet;

/// <summary>The value of an argument. The three numbers share one slot, since an argument holds one kind at a time.</summary>
[StructLayout(LayoutKind.Explicit)]
public struct FightCommandArgumentValue
{
    [FieldOffset(0)]
    public bool BoolValue;

    [FieldOffset(0)]
    public int IntValue;

    [FieldOffset(0)]
    public float FloatValue;

    [FieldOffset(8)]
    public string? StringValue;
}
