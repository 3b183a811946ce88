using System.Collections.Concurrent;

namespace Skidova.Core;

/// <summary>
/// Writes log entries to a ".bl1" stream on a thread of its own, so that no caller waits for the disk. The file is
/// the magic and then blocks, each led by its kind.
/// </summary>
public sealed class BinaryFileLogOutput : ILog, IDisposable
{
    private const int IdleWaitMilliseconds = 500;

    private readonly HashSet<ushort> knownTags = [];
    private readonly ConcurrentQueue<LogMsg> messagesToWrite = new();
    private readonly AutoResetEvent haveMessagesEvent = new(false);
    private readonly BinarySerializer serializer;
    private readonly Thread loggerThread;
    private DateTime? lastBaseDateTime;
    private volatile bool isClosed;

    public BinaryFileLogOutput(Stream outputStream)
    {
        serializer = new BinarySerializer(outputStream);
        loggerThread = new Thread(LoggerLoop) { IsBackground = true };
        loggerThread.Start();
    }

    private enum BlockKind : byte
    {
        Message = 1,
        TagDetails = 2,
        BaseTime = 3,
    }

    private static ReadOnlySpan<byte> MagicNumberBuffer => "BL01"u8;

    public void Log(LogMsg message)
    {
        if (!isClosed)
        {
            messagesToWrite.Enqueue(message);
            haveMessagesEvent.Set();
        }
    }

    /// <summary>Writes what is still queued and ends the writer thread. The stream stays open.</summary>
    public void Dispose()
    {
        isClosed = true;
        haveMessagesEvent.Set();
        loggerThread.Join();
    }

    private void LoggerLoop()
    {
        try
        {
            serializer.SerializeByteArray(MagicNumberBuffer);
            while (!isClosed || !messagesToWrite.IsEmpty)
            {
                if (messagesToWrite.TryDequeue(out var message))
                {
                    WriteLogMessage(message);
                }
                else
                {
                    haveMessagesEvent.WaitOne(IdleWaitMilliseconds);
                }
            }

            serializer.Dispose();
        }
        catch (Exception exception)
        {
            // A full disk costs the file only: the other outputs go on.
            isClosed = true;
            messagesToWrite.Clear();
            global::Game.Logging.Log.Default.LogWarning("The log file is no longer written: {0}", exception.Message);
        }
    }

    private void WriteLogMessage(LogMsg message)
    {
        if (knownTags.Add(message.Tag.Id))
        {
            serializer.SerializeByte((byte)BlockKind.TagDetails);
            serializer.SerializeUshort(message.Tag.Id);
            serializer.SerializeString(message.Tag.Name, PrefixedStringSize.OneByte);
        }

        var offset = UpdateBaseTimeAndGetTime(message.TimeStamp);
        serializer.SerializeByte((byte)BlockKind.Message);
        serializer.SerializeShort(offset);
        serializer.SerializeByte((byte)message.Severity);
        serializer.SerializeUshort(message.Tag.Id);
        serializer.SerializeInt(message.ThreadId);
        serializer.SerializeString(message.Message ?? "", PrefixedStringSize.TwoBytes);
        serializer.SerializeString(message.Exception?.ToString() ?? "", PrefixedStringSize.TwoBytes);
        serializer.SerializeString(message.StackTrace ?? "", PrefixedStringSize.TwoBytes);
        serializer.Flush();
    }

    /// <summary>Hundredths of a second from the base time, which moves when they do not fit 16 bits.</summary>
    private short UpdateBaseTimeAndGetTime(DateTime timeStamp)
    {
        if ((timeStamp - lastBaseDateTime)?.TotalSeconds * 100 is { } hundredths
            && (int)hundredths is >= short.MinValue and <= short.MaxValue)
        {
            return (short)hundredths;
        }

        lastBaseDateTime = timeStamp;
        serializer.SerializeByte((byte)BlockKind.BaseTime);
        serializer.SerializeDateTime(timeStamp);
        return 0;
    }
}
