/*
 * Carries the match timings both ways between local events and the room property under TimingsKey.
 * OnMatchStartChanged packs a MatchTimeChangeCommand into one record and stores it in the room. A
 * record that comes back through ProcessMessage is unpacked, checked, written to
 * MatchLifetimeStateModel and announced with MatchTimeChangedEvent. Writer and reader share one
 * byte layout and must change together. Commands are heard only between Init and Deinit.
 */
using static Skidova.Core.ByteUtils;

namespace Skidova.Game.Match;

/// <summary>Replicates the match timings: a 64-bit moment and three 16-bit offsets from it, in seconds.</summary>
public sealed class MatchLifetimeStateController(MatchStateModel model) : IModelStateSubController
{
    private const string TimingsKey = "#ms";
    /// <summary>
    /// Comes to 8 + 3 * 2 = 14 bytes. A shorter record is refused, while the extra bytes of a
    /// longer one are ignored.
    /// </summary>
    private const int TimingsSize = sizeof(ulong) + 3 * sizeof(ushort);
    private const string ReceivedMessage = "Match lifetime info recieved. Time in seconds (below):\n"
        + "InitTime: {0:N}\nStartCooldownTime: {1:N}\nStartTime: {2:N}\nFinishTime: {3:N}";

    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(MatchLifetimeStateController));

    private readonly MatchLifetimeStateModel lifetime = model.GetSubModel<MatchLifetimeStateModel>();

    public char Id => 'm';

    public void Init() => EventsManager.Instance.GetEvent<MatchTimeChangeCommand>().Subscribe(OnMatchStartChanged);

    public void Deinit() => EventsManager.Instance.GetEvent<MatchTimeChangeCommand>().Unsubscribe(OnMatchStartChanged);

    public bool ProcessMessage(string messageKey, object? data) =>
        messageKey.StartsWith(TimingsKey, StringComparison.Ordinal)
        && data is byte[] { Length: >= TimingsSize } record
        && OnStartTimeChangedReceived(record);

    private static void OnMatchStartChanged(MatchTimeChangeCommand.Args args)
    {
        var record = new byte[TimingsSize];
        var at = WriteUlongToByteArray((ulong)args.InitTime, record, 0);
        // Each offset counts from InitTime, not from the moment before it, and must lie within 0
        // to 65535 to survive the cast. Moments 1000, 1030, 1035 and 1335 are stored as 1000, 30,
        // 35 and 335.
        at = WriteUshortToByteArray((ushort)(args.StartCountdownTime - args.InitTime), record, at);
        at = WriteUshortToByteArray((ushort)(args.StartTime - args.InitTime), record, at);
        WriteUshortToByteArray((ushort)(args.FinishTime - args.InitTime), record, at);
        RoomCustomProperties.SetProp(TimingsKey, record);
    }

    private bool OnStartTimeChangedReceived(ReadOnlySpan<byte> record)
    {
        double init = ReadULongFromByteArray(record, 0, out var at);
        var countdown = init + ReadUShortFromByteArray(record, at, out at);
        var start = init + ReadUShortFromByteArray(record, at, out at);
        var finish = init + ReadUShortFromByteArray(record, at, out _);
        // Refused before the model is touched, so the earlier timings stay. The countdown needs no
        // check against init, because an unsigned offset cannot place it earlier.
        if (init == 0 || countdown > start || start > finish)
        {
            return false;
        }

        // The model is filled before the event goes out, because MatchTimelineController copies
        // the moments from the model when it hears the event.
        lifetime.InitTime = init;
        lifetime.StartCooldownTime = countdown;
        lifetime.StartTime = start;
        lifetime.FinishTime = finish;
        Log.Default.LogInfo(Tag, ReceivedMessage, init, countdown, start, finish);
        EventsManager.Instance.GetEvent<MatchTimeChangedEvent>().Publish(new(init, countdown, start, finish));
        return true;
    }
}
