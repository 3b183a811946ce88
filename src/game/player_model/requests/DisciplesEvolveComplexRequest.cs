namespace Skidova.Game.MetaModel;

/// <summary>An evolve of two crew members, which tells who of them stayed.</summary>
public sealed class DisciplesEvolveComplexRequest(PlayerModel playerModel, DisciplesEvolveComplexRequest.Sent sent)
    : CommonComplexRequest<DisciplesEvolveComplexRequest.Sent, DisciplesEvolveComplexRequest.Received>(
        playerModel, sent)
{
    private string? removedDiscipleId;

    protected override void SetupInternal() => PlayerModel.Inventory.DiscipleRemovedEvent += OnDiscipleRemoved;

    protected override void UnsetupInternal()
    {
        PlayerModel.Inventory.DiscipleRemovedEvent -= OnDiscipleRemoved;
        if (removedDiscipleId is not null)
        {
            var (first, second) = SendData;
            ReceivedData.SurvivedDiscipleId = string.Equals(removedDiscipleId, first, StringComparison.Ordinal)
                ? second
                : first;
        }
    }

    private void OnDiscipleRemoved(DiscipleModel disciple) => Record(() => removedDiscipleId = disciple.Id);

    public sealed record Sent(string FirstDiscipleId, string SecondDiscipleId) : SendDataBase;

    public sealed class Received : ReceivedDataBase
    {
        /// <summary>Empty unless the update removed one of the two.</summary>
        public string SurvivedDiscipleId { get; internal set; } = "";
    }
}
