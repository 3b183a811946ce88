namespace Skidova.Game.BattleUi;

/// <summary>Plays the effects of one category on a car. Each answers the shapes of request that suit it.</summary>
public interface IVehicleFXHandler
{
    void Init(VehicleFXAnchorController anchorController);

    void Setup(EffectData effectData, Transform[] anchors);

    void Invoke();

    void Invoke(bool status);

    void Invoke(Vector3 position);

    void Invoke(int impacter, int target);

    void Invoke(bool status, int impacter, int target);
}
