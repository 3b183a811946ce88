namespace Skidova.Game.Services;

/// <summary>What every analytics record is made from, beside its own values.</summary>
public sealed record KVTEventHeader(string SessionId, string CustomerId, KVTEventBase.EventInitData InitData);
