namespace Skidova.Game.Economy;

/// <summary>Quantities of details have changed, by detail id. Nothing publishes it at present.</summary>
public sealed class DetailsAmountChangedEvent : EventBase<DetailsAmountChangedEvent.Args>
{
    public sealed record Args(Dictionary<int, int> DetailsChangings);
}
