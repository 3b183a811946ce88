// PENDING
namespace Skidova.Game.BattleUi;

public sealed class VehicleFXController
{
    public void RequestEffect(int effectId)
    {
    }

    public void RequestEffect(int effectId, bool status)
    {
    }

    public void RequestEffect(int effectId, Vector3 position)
    {
    }

    /// <summary>
    /// The argument types choose the overload: a bool after the id selects a status, two ints an
    /// impacter and a target.
    /// </summary>
    public void RequestEffect(int effectId, int impacter, int target)
    {
    }

    public void RequestEffect(int effectId, bool status, int impacter, int target)
    {
    }

    /// <summary>
    /// Takes any number of services, also none.
    /// </summary>
    public VehicleFXController(params object[] services) { }
    public void Init() { }
    public void DeInit() { }
    public void Update() { }
}
