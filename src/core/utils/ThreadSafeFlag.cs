namespace Skidova.Core;

/// <summary>A boolean that threads can race for: exactly one of them wins a <see cref="TryFlip"/>.</summary>
public sealed class ThreadSafeFlag(bool initiallySet = false)
{
    private int internalValue = initiallySet ? 1 : 0;

    /// <summary>Reads behind a full fence, so that what was written before the flag was set is seen too.</summary>
    public static implicit operator bool(ThreadSafeFlag flag)
    {
        var value = flag.internalValue;
        Interlocked.MemoryBarrier();
        return value == 1;
    }

    public void Set(bool value) => Interlocked.Exchange(ref internalValue, value ? 1 : 0);

    /// <summary>Stores the value only if the flag holds its opposite, and tells whether it did.</summary>
    public bool TryFlip(bool toValue)
    {
        var opposite = toValue ? 0 : 1;
        return Interlocked.CompareExchange(ref internalValue, 1 - opposite, opposite) == opposite;
    }
}
