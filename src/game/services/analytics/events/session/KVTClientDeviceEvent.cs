namespace Skidova.Game.Services;

/// <summary>What the game runs on. Sent once per run.</summary>
public sealed class KVTClientDeviceEvent(KVTEventHeader header) : KVTDeviceEventBase(header, "client_device");
