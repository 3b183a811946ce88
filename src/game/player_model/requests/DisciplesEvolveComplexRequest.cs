/*
 * Works out which of two crew members outlived an evolve from the one that the update removes.
 * Setup keeps both ids, the removal event notes an id while the awaited update is applied, and the
 * unhooking at settlement turns that id into the survivor's.
 */
namespace Skidova.Game.MetaModel;

/// <summary>An evolve of two crew members, which tells who of them stayed.</summary>
public sealed class DisciplesEvolveComplexRequest(PlayerModel playerModel)
    : CommonComplexRequest<DisciplesEvolveComplexRequest.Sent, DisciplesEvolveComplexRequest.Received>(playerModel)
{
    private string? removedDiscipleId;

    public void Setup(int packetId, string firstDiscipleId, string secondDiscipleId)
    {
        // The base overload hooks the model and starts the time-out; the ids must follow before
        // the update comes, since the survivor is chosen by comparing with them.
        Setup(packetId);
        SendData.FirstDiscipleId = firstDiscipleId;
        SendData.SecondDiscipleId = secondDiscipleId;
    }

    protected override void SetupInternal() => PlayerModel.Inventory.DiscipleRemovedEvent += OnDiscipleRemoved;

    protected override void UnsetupInternal()
    {
        PlayerModel.Inventory.DiscipleRemovedEvent -= OnDiscipleRemoved;
        if (removedDiscipleId is not null)
        {
            // With "a" and "b" sent, a removal of "a" gives "b", and a removal of "b" gives "a".
            ReceivedData.SurvivedDiscipleId =
                string.Equals(removedDiscipleId, SendData.FirstDiscipleId, StringComparison.Ordinal)
                    ? SendData.SecondDiscipleId
                    : SendData.FirstDiscipleId;
        }
    }

    private void OnDiscipleRemoved(DiscipleModel disciple) => Record(() => removedDiscipleId = disciple.Id);

    public sealed class Sent : SendDataBase
    {
        public string FirstDiscipleId { get; internal set; } = "";

        public string SecondDiscipleId { get; internal set; } = "";
    }

    public sealed class Received : ReceivedDataBase
    {
        /// <summary>Empty unless the update removed one of the two.</summary>
        public string SurvivedDiscipleId { get; internal set; } = "";
    }
}
