namespace Skidova.Core;

/// <summary>The callbacks of one engine notification without an argument.</summary>
public sealed class EngineEventList() : EngineEventListBase<Action, ValueTuple>(static (callback, _) => callback())
{
    public void Emit() => CallAll(default);
}

/// <summary>The callbacks of one engine notification with an argument.</summary>
public sealed class EngineEventList<T>()
    : EngineEventListBase<Action<T>, T>(static (callback, value) => callback(value))
{
    public void Emit(T value) => CallAll(value);
}
