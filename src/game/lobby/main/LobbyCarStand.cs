namespace Skidova.Game.Lobby;

/// <summary>Puts the selected car on the scene's stand for as long as the lobby is shown.</summary>
public sealed class LobbyCarStand
{
    private const string StandName = "CarStand";

    private GarageCarDoll? doll;

    /// <summary>Shows nothing for a player without a car, or over a scene without a stand.</summary>
    public void Show(int carId)
    {
        Clear();
        if (carId >= 0 && World.Find(StandName) is { } stand)
        {
            doll = SharedResourceHelper.Instance.GetGarageCarDoll(carId);
            doll.Transform.SetParent(stand.Transform, keepWorldPose: false);
        }
    }

    public void Clear()
    {
        doll?.Dispose();
        doll = null;
    }
}
