namespace Skidova.Game.Combat;

/// <summary>Scales the weapon damage that the car takes.</summary>
public sealed class DynamicVehicleProtectionBuff(
    ModuleBuffData buffData,
    PlayerRemoteController remoteController,
    DynamicDamageModule damageModule,
    FightPlayersController players) : BuffBaseOriginal(buffData, remoteController)
{
    /// <summary>The weight that the impacter's car gives the buff, or else the buff's own.</summary>
    internal static float WeightOf(BuffBase buff, FightPlayersController players)
    {
        var name = buff.BuffData.RequireText("damageWeightParamName");
        return players.GetPlayerByFightId(buff.Impacter).FindModificator(name) ?? buff.BuffData.RequireFloat(name);
    }

    protected override void OnActivated() => damageModule.SetDamageWeight(WeightOf(this, players));

    protected override void OnDeactivated() => damageModule.SetDamageWeight(1);
}
