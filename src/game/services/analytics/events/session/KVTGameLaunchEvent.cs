namespace Skidova.Game.Services;

/// <summary>The game has loaded for the first time in this run.</summary>
public sealed class KVTGameLaunchEvent(KVTEventHeader header, string appsFlyerId)
    : KVTDeviceEventBase(header, "game_launch")
{
    public string apps_flyer_id { get; } = appsFlyerId;
}
