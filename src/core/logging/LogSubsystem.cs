using System.Globalization;

namespace Skidova.Core;

/// <summary>
/// Gives the log its real outputs, this run's file and the console, and looks after the files of earlier runs.
/// It comes first in every state, so that all other subsystems log into the file.
/// </summary>
public sealed class LogSubsystem : ISubsystem
{
    public const string LogFileExtension = ".bl1";
    public const string CompressedLogFileExtension = ".cl1";
    public const string LogFileSearchPattern = "*" + LogFileExtension;
    public const string CompressedLogFileSearchPattern = "*" + CompressedLogFileExtension;

    /// <summary>In bytes: a log of this size or more is a normal one, a shorter one a small one.</summary>
    /// <remarks>Short runs are counted apart, so that a few quick restarts do not push out the log of a session.</remarks>
    public const int SmallFileSizeThreshold = 10240;
    public const int MaxSmallFilesCount = 5;
    public const int MaxNormalFilesCount = 5;

    internal static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(LogSubsystem));

    private readonly LogSplitter rootLogSplitter = new();
    private readonly Lock activeArchiveGate = new();
    private volatile List<string>? oldLogFiles;
    private string? activeLogFilePath;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        var logDirectoryPath = Path.Combine(Application.DataFolder, "logs");
        if (TryCreateDirectory(logDirectoryPath))
        {
            var activeLogFileName =
                DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture) + LogFileExtension;
            activeLogFilePath = Path.Combine(logDirectoryPath, activeLogFileName);
            Log.Default.LogInfo(Tag, $"Creating new log file \"{activeLogFileName}\".");
            AddFileOutput(activeLogFilePath);
            var pass = new OldLogFilesPass(logDirectoryPath, activeLogFileName);
            Application.Exited += Task.Run(() => ProcessOldFiles(pass)).Wait;
        }
        else
        {
            Log.Default.LogWarning(Tag, $"Failed to create log directory {logDirectoryPath}.");
        }

        rootLogSplitter.AddLogger(new EngineLogOutput(EngineLogOutput.DefaultFormatter));
        Log.SetDefault(rootLogSplitter);
        PromiseBase.UnhandledException += HandleUnhandledException;
    }

    public void Deinit() => throw new InvalidOperationException("LogSubsystem can not be deinitialized.");

    /// <summary>
    /// Archives this run's log as it stands. Returns the archive's path, or the log's own path if that fails: null
    /// when this run has no log directory.
    /// </summary>
    public string? CompressActiveLogFile()
    {
        lock (activeArchiveGate)
        {
            try
            {
                // Without a log directory both paths are null, and the compression reports its input error.
                var archivePath = LogArchiver.ArchivePathOf(activeLogFilePath!);
                if (File.Exists(archivePath))
                {
                    File.Delete(archivePath);
                }

                return LogArchiver.TryCompress(activeLogFilePath!, archivePath) ? archivePath : activeLogFilePath;
            }
            catch (Exception exception)
            {
                Log.Default.Log(Tag, exception, "Exception raised while compressing active log file.");
                return activeLogFilePath;
            }
        }
    }

    /// <summary>The logs kept from earlier runs, oldest first; null while they are still being tidied.</summary>
    public List<string>? GetOldLogFiles()
    {
        var files = oldLogFiles;
        if (files is null)
        {
            Log.Default.LogWarning(Tag, "Old log files still not compressed.");
        }

        return files;
    }

    private static void HandleUnhandledException(Exception exception) =>
        Log.Default.Log(Tag, exception, "Unhandled exception thrown in promise.");

    private static bool TryCreateDirectory(string path)
    {
        Log.Default.LogInfo(Tag, "Checking log directory.");
        try
        {
            Directory.CreateDirectory(path);
            return true;
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, $"Error creating directory \"{path}\".");
            return false;
        }
    }

    private void AddFileOutput(string path)
    {
        try
        {
            var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            var output = new BinaryFileLogOutput(file);
            rootLogSplitter.AddLogger(output);
            Application.Exited += output.Dispose;
            Application.Exited += file.Dispose;
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, $"Exception while trying to open file \"{path}\".");
        }
    }

    private void ProcessOldFiles(OldLogFilesPass pass)
    {
        try
        {
            oldLogFiles = pass.Run();
        }
        catch (Exception exception) when (BinaryCompressor.IsFileError(exception))
        {
            // A directory that cannot be listed, or a file that cannot be deleted while the files are found, ends the
            // pass quietly: the old logs are then not offered for this run.
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, "Exception while processing old log files.");
        }
    }

    /// <summary>One log of an earlier run, as the pass over old files finds it.</summary>
    /// <param name="UncompressedSize">For an archive, the size that its header gives.</param>
    internal sealed record LogFileInformation(string FilePath, string FileName, int UncompressedSize, bool IsCompressed);
}
