using System.IO.Compression;
using System.Text;

namespace Skidova.Core;

/// <summary>
/// Writes and checks ".cl1" archives: the magic, the source's name, time stamp and size, the compressed size, and
/// one raw deflate stream.
/// </summary>
public static class BinaryCompressor
{
    public enum CompressionOperationResult
    {
        Success,
        NameTooLong,
        SizeLimitExceeded,
        IoOperationError,
    }

    public enum GetDataInfoOperationResult
    {
        Success,
        IncorrectMagicByte,
        IoOperationError,
    }

    private static ReadOnlySpan<byte> MagicNumberBuffer => "CL01"u8;

    /// <summary>Compresses the rest of the input to the output's position. Both streams stay open.</summary>
    public static CompressionResult Compress(
        Stream inputStream, Stream outputStream, string name, DateTime timestampUtc)
    {
        Check.ArgumentNotNull(inputStream);
        Check.ArgumentNotNull(outputStream);
        if (Encoding.UTF8.GetByteCount(name) > ushort.MaxValue)
        {
            return new(CompressionOperationResult.NameTooLong);
        }

        try
        {
            var size = inputStream.Length - inputStream.Position;
            if (size > int.MaxValue)
            {
                return new(CompressionOperationResult.SizeLimitExceeded);
            }

            using var serializer = new BinarySerializer(outputStream);
            serializer.SerializeByteArray(MagicNumberBuffer);
            serializer.SerializeString(name, PrefixedStringSize.OneByte);
            serializer.SerializeDateTime(timestampUtc);
            serializer.SerializeInt((int)size);
            var sizePosition = serializer.Position;
            var dataPosition = serializer.Seek(sizeof(int), SeekOrigin.Current);
            Deflate(inputStream, outputStream);
            var compressedSize = (int)(serializer.Position - dataPosition);
            outputStream.Position = sizePosition;
            serializer.SerializeInt(compressedSize);
            return new(CompressionOperationResult.Success, new(name, timestampUtc, (int)size, compressedSize));
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return new(CompressionOperationResult.IoOperationError, Exception: exception);
        }
    }

    /// <summary>Compresses a file, which its writer may still be appending to.</summary>
    public static CompressionResult Compress(string inputFilePath, string outputFilePath)
    {
        try
        {
            using var input = OpenShared(inputFilePath);
            using var output = new FileStream(outputFilePath, FileMode.Create, FileAccess.Write, FileShare.Read);
            return Compress(input, output, Path.GetFileName(inputFilePath), File.GetLastWriteTimeUtc(inputFilePath));
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return new(CompressionOperationResult.IoOperationError, Exception: exception);
        }
    }

    /// <summary>Reads a header, and leaves the stream at the first byte of the deflate stream.</summary>
    public static GetDataInfoResult GetDataInfo(Stream inputStream)
    {
        Check.ArgumentNotNull(inputStream);
        try
        {
            using var deserializer = new BinaryDeserializer(inputStream);
            foreach (var expected in MagicNumberBuffer)
            {
                if (deserializer.DeserializeByte() != expected)
                {
                    return new(GetDataInfoOperationResult.IncorrectMagicByte);
                }
            }

            var info = new CompressedDataInfo(
                deserializer.DeserializeString(PrefixedStringSize.OneByte),
                deserializer.DeserializeDateTime(),
                deserializer.DeserializeInt(),
                deserializer.DeserializeInt());
            return new(GetDataInfoOperationResult.Success, info);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return new(GetDataInfoOperationResult.IoOperationError, Exception: exception);
        }
    }

    public static GetDataInfoResult GetDataInfo(string filePath)
    {
        try
        {
            using var input = OpenShared(filePath);
            return GetDataInfo(input);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return new(GetDataInfoOperationResult.IoOperationError, Exception: exception);
        }
    }

    internal static FileStream OpenShared(string path) =>
        new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);

    internal static bool IsFileError(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException
            or ObjectDisposedException;

    private static void Deflate(Stream input, Stream output)
    {
        var start = output.Position;
        using (var deflate = new DeflateStream(output, CompressionMode.Compress, leaveOpen: true))
        {
            input.CopyTo(deflate);
        }

        // The library writes nothing for an empty input, but a deflate stream needs its final block.
        if (output.Position == start)
        {
            output.Write([0x03, 0x00]);
        }
    }

    /// <summary>An archive's header.</summary>
    public readonly record struct CompressedDataInfo(
        string Name, DateTime TimestampUtc, int UncompressedSize, int CompressedSize);

    /// <summary>Carries the header on success, and the exception on an I/O error.</summary>
    public readonly record struct CompressionResult(
        CompressionOperationResult Result, CompressedDataInfo? Info = null, Exception? Exception = null);

    /// <summary>Carries the header on success, and the exception on an I/O error.</summary>
    public readonly record struct GetDataInfoResult(
        GetDataInfoOperationResult Result, CompressedDataInfo? Info = null, Exception? Exception = null);
}
