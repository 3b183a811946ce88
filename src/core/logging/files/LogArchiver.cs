using static Skidova.Core.BinaryCompressor;

namespace Skidova.Core;

/// <summary>Turns one log file into its archive, and logs how that went.</summary>
internal static class LogArchiver
{
    private static readonly LogTag Tag = LogSubsystem.Tag;

    public static string ArchivePathOf(string logPath) =>
        Path.ChangeExtension(logPath, LogSubsystem.CompressedLogFileExtension);

    public static bool TryCompress(string sourcePath, string archivePath)
    {
        Log.Default.LogInfo(Tag, $"Compressing log file \"{sourcePath}\" to \"{archivePath}\".");
        var outcome = Compress(sourcePath, archivePath);
        switch (outcome)
        {
            case { Result: CompressionOperationResult.Success, Info: { } info }:
                Log.Default.LogInfo(
                    Tag,
                    "Log file is compressed: {0}. Size change: {1} -> {2} bytes.",
                    info.Name,
                    info.UncompressedSize,
                    info.CompressedSize);
                return true;
            case { Result: CompressionOperationResult.NameTooLong }:
                Log.Default.LogError(Tag, $"Log file name is too long: {Path.GetFileName(sourcePath)}.");
                return false;
            case { Result: CompressionOperationResult.SizeLimitExceeded }:
                Log.Default.LogError(Tag, $"Log file is too big to be compressed: {Path.GetFileName(sourcePath)}.");
                return false;
            case { Result: CompressionOperationResult.IoOperationError }:
                Log.Default.Log(Tag, outcome.Exception, "IO exception while compressing log file.");
                return false;
            default:
                throw new InvalidOperationException($"Value {outcome.Result} is not supported.");
        }
    }

    /// <summary>Whether the archive is exactly as long as its header says.</summary>
    public static bool IsWhole(string archivePath, string sourcePath)
    {
        Log.Default.LogInfo(Tag, $"Checking log file to \"{archivePath}\".");
        try
        {
            using var archive = OpenShared(archivePath);
            var fault = GetDataInfo(archive) switch
            {
                { Result: GetDataInfoOperationResult.IncorrectMagicByte } => "Magic number is incorrect.",
                { Info: { } info } when archive.Length == archive.Position + info.CompressedSize => null,
                { Info: not null } => "File size is incorrect.",
                _ => "Error reading compressed file.",
            };
            if (fault is not null)
            {
                Log.Default.LogError(Tag, fault);
            }

            return fault is null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Default.Log(Tag, exception, $"Exception while trying to compress log file \"{sourcePath}\".");
            return false;
        }
    }
}
