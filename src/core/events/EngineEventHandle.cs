namespace Skidova.Core;

/// <summary>The key by which one registration is removed from an <see cref="EngineEventList"/>.</summary>
public sealed class EngineEventHandle;
