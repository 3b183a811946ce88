using static Skidova.Core.BinaryCompressor;
using static Skidova.Core.LogSubsystem;

namespace Skidova.Core;

/// <summary>Tidies the logs of earlier runs: keeps the newest few, compressed, and deletes the rest.</summary>
internal sealed class OldLogFilesPass(string directory, string activeLogFileName)
{
    private static readonly LogTag Tag = LogSubsystem.Tag;

    private readonly List<LogFileInformation> files = [];

    /// <summary>Returns the paths of the files that remain, oldest first.</summary>
    /// <remarks>A file that cannot be deleted while the files are found ends the pass with its error.</remarks>
    public List<string> Run()
    {
        Log.Default.LogInfo(Tag, "Searching for old log files.");
        FindLogs();
        FindArchives();
        Log.Default.LogInfo(Tag, "Clearing old log files.");
        RemoveOldest();
        return files.ConvertAll(file => file.IsCompressed ? file.FilePath : Archive(file.FilePath));
    }

    private void FindLogs()
    {
        foreach (var file in new DirectoryInfo(directory).GetFiles(LogFileSearchPattern).Where(IsOld))
        {
            if (file.Length > int.MaxValue)
            {
                Log.Default.LogInfo(Tag, "Removing very large log file {0} ({1} bytes).", file.FullName, file.Length);
                File.Delete(file.FullName);
                continue;
            }

            files.Add(new(file.FullName, file.Name, (int)file.Length, IsCompressed: false));

            // An archive beside its log is a leftover, and may be incomplete.
            File.Delete(LogArchiver.ArchivePathOf(file.FullName));
        }
    }

    private void FindArchives()
    {
        foreach (var file in new DirectoryInfo(directory).GetFiles(CompressedLogFileSearchPattern))
        {
            var path = file.FullName;
            var header = GetDataInfo(path);
            if (header.Info is { } info)
            {
                files.Add(new(path, file.Name, info.UncompressedSize, IsCompressed: true));
            }
            else if (header.Result == GetDataInfoOperationResult.IncorrectMagicByte)
            {
                Log.Default.LogWarning(Tag, $"Removing corrupted log file {path}.");
                File.Delete(path);
            }
            else
            {
                var reason = header.Exception is null ? "" : ": " + header.Exception.Message;
                Log.Default.LogWarning(Tag, $"Error reading compressed log file information {path}{reason}.");
            }
        }
    }

    private bool IsOld(FileInfo file) => !file.Name.Equals(activeLogFileName, StringComparison.OrdinalIgnoreCase);

    private void RemoveOldest()
    {
        files.Sort((left, right) => string.CompareOrdinal(left.FileName, right.FileName));
        var normal = 0;
        var small = 0;
        for (var i = files.Count - 1; i >= 0; i--)
        {
            var file = files[i];
            var isSmall = file.UncompressedSize < SmallFileSizeThreshold;
            if (isSmall ? ++small > MaxSmallFilesCount : ++normal > MaxNormalFilesCount)
            {
                var format = isSmall
                    ? "Removing old small log file {0} ({1} bytes)."
                    : "Removing old log file {0} ({1} bytes).";
                Log.Default.LogInfo(Tag, format, file.FileName, file.UncompressedSize);
                Delete(file.FilePath);
                files.RemoveAt(i);
            }
        }
    }

    private static string Archive(string logPath)
    {
        var archivePath = LogArchiver.ArchivePathOf(logPath);
        if (!LogArchiver.TryCompress(logPath, archivePath) || !LogArchiver.IsWhole(archivePath, logPath))
        {
            return logPath;
        }

        Delete(logPath);
        return archivePath;
    }

    private static void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Default.Log(Tag, exception, $"Error deleting file \"{path}\".");
        }
    }

}
