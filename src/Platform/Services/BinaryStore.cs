using MessagePack;
using MessagePack.Resolvers;

namespace Platform;

/// <summary>The result of reading a saved file: the value, or why there is none.</summary>
public readonly record struct LoadResult<T>(T? Value, LoadStatus Status, string Message) where T : class
{
    public bool Ok => Status == LoadStatus.Ok;
}

public enum LoadStatus { Ok, Missing, Damaged }

/// <summary>
/// Typed binary files with MessagePack contracts (explicit keys). Files cannot choose their types.
/// Writes are atomic; a damaged or foreign file is reported and left in place.
/// </summary>
public static class BinaryStore
{
    // A fixed header, so that a foreign file is told apart from a damaged one.
    private static readonly byte[] Magic = "RRB1"u8.ToArray();

    public static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithResolver(StandardResolver.Instance).WithSecurity(MessagePackSecurity.UntrustedData);

    public static byte[] Serialize<T>(T value)
    {
        var body = MessagePackSerializer.Serialize(value, Options);
        var all = new byte[Magic.Length + body.Length];
        Magic.CopyTo(all, 0);
        body.CopyTo(all, Magic.Length);
        return all;
    }

    public static LoadResult<T> Deserialize<T>(ReadOnlyMemory<byte> bytes) where T : class
    {
        if (bytes.Length < Magic.Length || !bytes.Span[..Magic.Length].SequenceEqual(Magic))
            return new(null, LoadStatus.Damaged, "not a file of this game");
        try
        {
            var body = bytes[Magic.Length..];
            var value = MessagePackSerializer.Deserialize<T>(body, Options, out int read);
            if (value == null) return new(null, LoadStatus.Damaged, "empty");
            // A record followed by more bytes is not what this game wrote.
            if (read != body.Length) return new(null, LoadStatus.Damaged, $"damaged: {body.Length - read} bytes after the record");
            return new(value, LoadStatus.Ok, "");
        }
        catch (Exception e) when (e is MessagePackSerializationException or InvalidOperationException or ArgumentException or FormatException or OverflowException or EndOfStreamException)
        {
            return new(null, LoadStatus.Damaged, "damaged: " + (e.InnerException?.Message ?? e.Message));
        }
    }

    public static void Save<T>(string path, T value) => Paths.WriteAtomic(path, Serialize(value));

    /// <summary>Files above this size are not read at all: no record of the game comes near it.</summary>
    public const long DefaultMaxBytes = 8 * 1024 * 1024;

    public static LoadResult<T> Load<T>(string path, long maxBytes = DefaultMaxBytes) where T : class
    {
        if (!File.Exists(path)) return new(null, LoadStatus.Missing, Directory.Exists(path) ? "a folder, not a file" : "no file");
        byte[] bytes;
        try
        {
            long length = new FileInfo(path).Length;
            if (length > maxBytes) return new(null, LoadStatus.Damaged, $"{Path.GetFileName(path)} is too large ({length} bytes)");
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return new(null, LoadStatus.Damaged, "unreadable: " + e.Message);
        }
        var result = Deserialize<T>(bytes);
        return result.Ok ? result : result with { Message = $"{Path.GetFileName(path)} is {result.Message}" };
    }
}
