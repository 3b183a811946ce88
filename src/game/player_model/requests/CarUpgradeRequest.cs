/*
 * Gathers the outcome of a car upgrade by watching the inventory instead of reading it from an
 * answer. SetupInternal subscribes to parameter, grade and money changes, and UnsetupInternal
 * takes the same handlers off. Each handler hands its write to ReceivedData over to Record.
 */
namespace Skidova.Game.MetaModel;

/// <summary>An upgrade of a car, with what it cost and what it improved.</summary>
public sealed class CarUpgradeRequest(PlayerModel playerModel)
    : CommonComplexRequest<CarUpgradeRequest.Sent, CarUpgradeRequest.Result>(playerModel)
{
    public void Setup(int packetId, int carTemplateId, int[] currenciesIds)
    {
        Setup(packetId);
        SendData.CarTemplateId = carTemplateId;
        // The array is kept, not copied, so the caller should not alter it afterwards.
        SendData.CurrenciesIds = currenciesIds;
    }

    protected override void SetupInternal()
    {
        PlayerModel.Inventory.PlayerCarParameterChangedEvent += OnParameterChanged;
        PlayerModel.Inventory.PlayerCarGradeChangedEvent += OnGradeChanged;
        PlayerModel.Inventory.MoneyChangedEvent += OnMoneyChanged;
    }

    protected override void UnsetupInternal()
    {
        // The inventory belongs to the player model, so a handler left on it would keep this
        // request referenced and called on later changes.
        PlayerModel.Inventory.PlayerCarParameterChangedEvent -= OnParameterChanged;
        PlayerModel.Inventory.PlayerCarGradeChangedEvent -= OnGradeChanged;
        PlayerModel.Inventory.MoneyChangedEvent -= OnMoneyChanged;
    }

    private void OnParameterChanged(int carId, string parameterId, float old, float now) =>
        Record(() => ReceivedData.ParametersChanges[parameterId] = now - old);

    private void OnGradeChanged(int carId, int old, int now) => Record(() => ReceivedData.NewGradeId = now);

    /// <summary>
    /// Changes of one money type add up: 500 to 300 records -200, and a following 300 to 350 makes
    /// it -150.
    /// </summary>
    private void OnMoneyChanged(int type, int old, int now) =>
        Record(() => ReceivedData.MoneyChanges[type] = ReceivedData.MoneyChanges.GetValueOrDefault(type) + now - old);

    public sealed class Sent : SendDataBase
    {
        public int CarTemplateId { get; internal set; }

        public int[] CurrenciesIds { get; internal set; } = [];
    }

    public sealed class Result : ReceivedDataBase
    {
        public Dictionary<string, float> ParametersChanges { get; } = [];

        /// <summary>By money type; negative for what was spent.</summary>
        public Dictionary<int, int> MoneyChanges { get; } = [];

        public int NewGradeId { get; internal set; }
    }
}
