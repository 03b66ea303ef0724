using System.Text;

namespace Corvantis.Platform.Storage;

/// <summary>The outside of a save file: an MS-NRBF stream whose only object is one string.</summary>
public static class SaveEnvelope
{
    private const byte MessageEnd = 0x0B;

    private static ReadOnlySpan<byte> Opening =>
    [
        0x00, // serialisation header
        0x01, 0x00, 0x00, 0x00, // root object id 1
        0xFF, 0xFF, 0xFF, 0xFF, // header id -1
        0x01, 0x00, 0x00, 0x00, // major version 1
        0x00, 0x00, 0x00, 0x00, // minor version 0
        0x06, // object string
        0x01, 0x00, 0x00, 0x00, // object id 1
    ];

    public static byte[] Wrap(string text)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(text);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Opening);
        writer.Write7BitEncodedInt(utf8.Length);
        writer.Write(utf8);
        writer.Write(MessageEnd);
        return stream.ToArray();
    }

    /// <summary>The string's UTF-8 bytes, or null when the records are not exactly those that <see cref="Wrap"/> writes.</summary>
    public static byte[]? Unwrap(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Opening) || file[^1] != MessageEnd)
        {
            return null;
        }

        using var reader = new BinaryReader(new MemoryStream(file) { Position = Opening.Length });
        try
        {
            int length = reader.Read7BitEncodedInt();
            return length >= 0 && length == file.Length - 1 - reader.BaseStream.Position ? reader.ReadBytes(length) : null;
        }
        catch (Exception fault) when (fault is EndOfStreamException or FormatException)
        {
            return null;
        }
    }
}
