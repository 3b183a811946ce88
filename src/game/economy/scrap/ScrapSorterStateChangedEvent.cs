namespace Skidova.Game.Economy;

/// <summary>A scrap sorter has started or finished. Nothing publishes it at present.</summary>
public sealed class ScrapSorterStateChangedEvent : EventBase<ScrapSorterStateChangedEvent.Args>
{
    public sealed record Args(int ScrapSorterId, double StartTime, double FinishTime, int ScrapInProcessing);
}
