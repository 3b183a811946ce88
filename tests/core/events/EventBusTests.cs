/*
 * Checks delivery on an EventBase<int> obtained from the EventsManager singleton. The first test
 * publishes through a second GetEvent call and the subscribers still hear it, so both calls reach
 * one event. Handlers write a letter and the number into calls, which shows who heard what and in
 * which order.
 */
namespace Skidova.Core.Tests;

/// <summary>The order and the isolation of deliveries on the event bus.</summary>
public sealed class EventBusTests : ClientTest
{
    private readonly NumberEvent bus = EventsManager.Instance.GetEvent<NumberEvent>();
    private readonly List<string> calls = [];

    [Fact]
    public void PublishesFromAHandlerWaitTheirTurn()
    {
        bus.Subscribe(number =>
        {
            foreach (var next in number switch { 1 => [2, 3], 2 => [4], _ => Array.Empty<int>() })
            {
                bus.Publish(next);
            }

            calls.Add($"a{number}");
        });
        bus.Subscribe(Record);

        EventsManager.Instance.GetEvent<NumberEvent>().Publish(1);

        // Handling 1 queues 2 and 3 before a1 is recorded, and handling 2 queues 4 behind 3. Each
        // number reaches both subscribers before the next one starts.
        Assert.Equal("a1 b1 a2 b2 a3 b3 a4 b4", string.Join(' ', calls));
    }

    [Fact]
    public void LeavingTakesEffectAtOnceAndJoiningWithTheNextPass()
    {
        bus.Subscribe(number =>
        {
            if (number == 1)
            {
                bus.Unsubscribe(Record);
                bus.Subscribe(later => calls.Add($"c{later}"));
                bus.Publish(2);
            }
        });
        bus.Subscribe(Record);

        bus.Publish(1);

        // Record is removed before its turn for 1, and the handler added during that pass first
        // hears 2.
        Assert.Equal(["c2"], calls);
    }

    [Fact]
    public void FaultsOfOneSubscriberSpareTheOthers()
    {
        bus.Subscribe(_ => throw new InvalidOperationException("broken handler"));
        bus.Subscribe(Record);
        Assert.Throws<EventException>(() => bus.Subscribe(Record));

        bus.Publish(1);

        Assert.Equal(["b1"], calls);
        Logs.AssertError("broken handler");
    }

    private void Record(int number) => calls.Add($"b{number}");

    private sealed class NumberEvent : EventBase<int>;
}
