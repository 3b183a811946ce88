/*
 * Checks the binary log format, the compressed archives made from it, and how LogSubsystem looks
 * after its folder. Format tests use the Write helper, which sends entries through a
 * BinaryFileLogOutput into memory, and Inflate, which unpacks an archive whose header has already
 * been read. Folder tests lay out files first and then start a LogSubsystem, because its pass over
 * old files begins with the start. GetOldLogFiles returns null until that pass has succeeded,
 * which is what the Start helper waits for.
 */
using System.IO.Compression;
using System.Text;

namespace Skidova.Core.Tests;

/// <summary>The layout, rotation and archiving of log files.</summary>
public sealed class LogFileTests : ClientTest
{
    private static string Folder => Path.Combine(Application.DataFolder, "logs");

    [Fact]
    public void AFileIsLaidOutInBlocks()
    {
        // A tick count with one bit set keeps the time bytes easy to find below; the UTC kind adds
        // the 40 in the top byte.
        var start = new DateTime(0x0100000000, DateTimeKind.Utc);
        var tag = new LogTag("Я", 0x0102);
        LogMsg Entry(LogTag source, string? text, double seconds) =>
            new(LogSeverity.Warning, source, text) { TimeStamp = start.AddSeconds(seconds), ThreadId = 9 };

        var bytes = Write(
            Entry(LogTagFactory.NoTag, null, 0),
            Entry(tag, "hi", 100),
            Entry(tag, "", -2.5),
            Entry(tag, "", 400),
            Entry(tag, "", 400 + 327.675),
            Entry(tag, "", 400 + 327.685));

        // Numbers are stored low byte first. An entry's time is a signed 16-bit count of 10 ms
        // units from the latest 03 block: 100 s is 10000, or 1027, and -2.5 s is -250, or 06FF.
        // 400 s would be 40000, above 32767, so a new 03 block is written and the count restarts
        // at 0. 327.675 s is cut to 32767 and still fits; 327.685 s does not. A tag's 02 block is
        // written once, before its first use, and null text looks like empty text.
        string[] blocks =
        [
            "424C3031",
            "02 0000 00",
            "03 0000000001000040",
            "01 0000 02 0000 09000000 0000 0000 0000",
            "02 0201 02D0AF",
            "01 1027 02 0201 09000000 02006869 0000 0000",
            "01 06FF 02 0201 09000000 0000 0000 0000",
            "03 00286BEE01000040",
            "01 0000 02 0201 09000000 0000 0000 0000",
            "01 FF7F 02 0201 09000000 0000 0000 0000",
            "03 4FEBBBB102000040",
            "01 0000 02 0201 09000000 0000 0000 0000",
        ];
        Assert.Equal(string.Concat(blocks).Replace(" ", ""), Convert.ToHexString(bytes));
    }

    [Fact]
    public void ALongTextIsCutByBytes()
    {
        var text = "a" + new string('я', 10000);
        var bytes = Write(new LogMsg(LogSeverity.Info, LogTagFactory.NoTag, text));
        // The first 27 bytes are the signature (4), the tag block (4), the time block (9) and the
        // entry's fields before its text (10). The text has 20001 bytes and is cut at 16384, or
        // 0x4000. As 1 + 2 × 8191 = 16383, the cut falls inside a two-byte letter.
        Assert.Equal([0x00, 0x40, .. Encoding.UTF8.GetBytes(text)[..16384], 0, 0, 0, 0], bytes[27..]);
    }

    [Fact]
    public void AFullDiskCostsOnlyTheFile()
    {
        // A stream over a fixed array cannot grow, so writing past its 8 bytes throws, as a full
        // disk would.
        using var output = new BinaryFileLogOutput(new MemoryStream(new byte[8]));
        output.LogInfo("does not fit");
        WaitUntil(() => Logs.Contains("The log file is no longer written"));
        output.LogInfo("is dropped");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50000)]
    public void AnArchiveInflatesToItsSource(int size)
    {
        var source = Enumerable.Range(0, size + 3).Select(i => (byte)(i % 7)).ToArray();
        var archive = new MemoryStream();
        // Starts at position 3 to show that compression reads from the stream's current position,
        // not from its beginning.
        BinaryCompressor.Compress(new MemoryStream(source) { Position = 3 }, archive, "log", DateTime.UnixEpoch);
        archive.Position = 0;

        Assert.Equal("CL01\u0003log"u8, archive.ToArray().AsSpan(0, 8));
        // The header takes 24 bytes here: the 8 checked above and 16 more. GetDataInfo leaves the
        // stream just behind it, where Inflate goes on reading.
        Assert.Equal(
            new("log", DateTime.UnixEpoch, size, (int)archive.Length - 24), BinaryCompressor.GetDataInfo(archive).Info);
        Assert.Equal(source[3..], Inflate(archive));

        // Even an empty source gets a deflate stream that ends properly, with its final block.
        Assert.True(archive.Length > 24);
    }

    [Fact]
    public void AnOversizedNameWritesNothing()
    {
        var archive = new MemoryStream();
        // Each letter takes two bytes in UTF-8, so the name has 65536 bytes, one more than is
        // accepted.
        var name = new string('я', 32768);

        Assert.Equal(
            BinaryCompressor.CompressionOperationResult.NameTooLong,
            BinaryCompressor.Compress(new MemoryStream([1]), archive, name, DateTime.UnixEpoch).Result);
        Assert.Equal(0, archive.Length);

        var info = BinaryCompressor.Compress(new MemoryStream([1]), archive, name[..300], DateTime.UnixEpoch).Info;
        // The returned info has the full name, although the archive's length byte, at index 4
        // behind the signature, says 255.
        Assert.Equal(name[..300], info!.Value.Name);
        Assert.Equal(255, archive.ToArray()[4]);

        // The longest name that is taken at all is 65535 bytes, and only its first 255 are kept.
        var longest = new string('a', ushort.MaxValue);
        var kept = new MemoryStream();
        Assert.Equal(
            BinaryCompressor.CompressionOperationResult.Success,
            BinaryCompressor.Compress(new MemoryStream([1]), kept, longest, DateTime.UnixEpoch).Result);
        kept.Position = 0;
        Assert.Equal(longest[..255], BinaryCompressor.GetDataInfo(kept).Info!.Value.Name);
    }

    [Fact]
    public void TheNewestFiveOfEachSizeAreKeptCompressed()
    {
        Directory.CreateDirectory(Folder);
        for (var i = 10; i < 24; i++)
        {
            // Files 10 to 16 fall in the large group and 17 to 23 in the small one; the boundary
            // is 10240 bytes.
            File.WriteAllBytes(PathOf($"{i}.bl1"), new byte[i < 17 ? 10240 : 10239]);
        }

        // File 16 exists only as an archive. It still counts as large, so its group is chosen by
        // the original size and not by the archive's.
        BinaryCompressor.Compress(PathOf("16.bl1"), PathOf("16.cl1"));
        File.Delete(PathOf("16.bl1"));
        File.WriteAllText(PathOf("15.cl1"), "CL01 left over");
        File.WriteAllText(PathOf("30.cl1"), "BL01");
        File.WriteAllText(PathOf("31.cl1"), "CL0");

        var kept = Start().GetOldLogFiles()!;

        int[] expected = [12, 13, 14, 15, 16, 19, 20, 21, 22, 23];
        Assert.Equal(expected.Select(i => PathOf($"{i}.cl1")), kept);
        // The leftover 15.cl1 is replaced by a real archive, 30.cl1 is deleted for its wrong
        // signature, and 31.cl1, too short to hold one, stays on disk without being listed.
        Assert.Equal([.. kept, PathOf("31.cl1")], Directory.GetFiles(Folder, "*.cl1").Order());
        // The one uncompressed file left is the active log.
        Assert.Single(Directory.GetFiles(Folder, "*.bl1"));
    }

    [Fact]
    public void AFailedDeletionWhileTheFilesAreFoundEndsThePassQuietly()
    {
        // A leftover archive that cannot be deleted: the directory in its place.
        Directory.CreateDirectory(PathOf("1.cl1"));
        File.WriteAllText(PathOf("1.bl1"), "first");
        File.WriteAllText(PathOf("2.bl1"), "second");
        var logs = new LogSubsystem();
        TestSubsystems.Start(logs);

        // Quitting waits for the pass.
        Host.Dispose();

        // The pass stopped at the first file, so no list was published and 2.bl1 was left as it
        // was.
        Assert.Null(logs.GetOldLogFiles());
        Assert.True(Logs.Contains("Old log files still not compressed."));
        Assert.False(Logs.Contains("Error deleting file"));
        Assert.True(File.Exists(PathOf("2.bl1")));
        Assert.False(File.Exists(PathOf("2.cl1")));
    }

    [Fact]
    public void TheActiveFileCanBeArchivedAndIsCompleteAtQuit()
    {
        var logs = Start();
        var active = Directory.GetFiles(Folder).Single();
        Log.Default.LogInfo("early words");
        WaitUntil(() => new FileInfo(active).Length > 0);
        using var archive = File.OpenRead(logs.CompressActiveLogFile()!);
        // An entry logged during quitting must still reach the file before it is closed.
        Application.Quitting += () => Log.Default.LogInfo("last words");

        Host.Dispose();

        var written = File.ReadAllBytes(active);
        // Called to move the stream past the header, so that Inflate starts at the compressed
        // data.
        BinaryCompressor.GetDataInfo(archive);
        // The archive was taken while logging went on, so it holds a beginning of the final file,
        // not all of it.
        Assert.True(Inflate(archive) is { Length: > 0 } start && written.AsSpan().StartsWith(start));
        Assert.Contains("last words", Encoding.UTF8.GetString(written));
    }

    [Fact]
    public void WithoutADirectoryTheConsoleStillWorks()
    {
        // A file at the folder's path makes creating the directory fail.
        File.WriteAllText(Folder, "in the way");
        var logs = new LogSubsystem();
        TestSubsystems.Start(logs);
        Promise.Rejected(new IOException()).Done();

        Assert.Null(logs.CompressActiveLogFile());
        Assert.Null(logs.GetOldLogFiles());
        Logs.AssertError("Error creating directory");
        Logs.AssertError("IO exception while compressing log file.");
        Logs.AssertError("Unhandled exception thrown in promise.");
    }

    private static string PathOf(string name) => Path.Combine(Folder, name);

    private static byte[] Write(params LogMsg[] entries)
    {
        var stream = new MemoryStream();
        // The output must be disposed before the bytes are read, so that pending entries are
        // written. ToArray still works on a closed MemoryStream.
        using (var output = new BinaryFileLogOutput(stream))
        {
            Array.ForEach(entries, output.Log);
        }

        return stream.ToArray();
    }

    private static byte[] Inflate(Stream compressed)
    {
        var plain = new MemoryStream();
        new DeflateStream(compressed, CompressionMode.Decompress).CopyTo(plain);
        return plain.ToArray();
    }

    private LogSubsystem Start()
    {
        var logs = new LogSubsystem();
        TestSubsystems.Start(logs);
        WaitUntil(() => logs.GetOldLogFiles() is not null);
        return logs;
    }
}
