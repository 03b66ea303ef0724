using System.Buffers.Binary;
using System.Text;

namespace Corvantis.RoomServer;

/// <summary>What a connection request must open with: the game's greeting and its version, as one framed text.</summary>
public static class Greeting
{
    /// <summary>The frame's two bytes of length, the greeting and a version that leaves room for years of releases.</summary>
    public const int Longest = 40;

    private static readonly byte[] Prefix = Encoding.ASCII.GetBytes(RoomTransport.Greeting);

    /// <summary>The version that the bytes name; null unless they are exactly the greeting and a version of visible ASCII
    /// characters, with no space, control or other byte, which the server would otherwise have to decode and compare.</summary>
    public static string? VersionIn(ReadOnlySpan<byte> data)
    {
        // The library frames a text as its length in bytes plus one, then the bytes.
        if (data.Length is < 2 or > Longest || BinaryPrimitives.ReadUInt16LittleEndian(data) != data.Length - 1)
        {
            return null;
        }

        var text = data[2..];
        if (!text.StartsWith(Prefix))
        {
            return null;
        }

        var version = text[Prefix.Length..];
        foreach (byte letter in version)
        {
            if (letter is <= (byte)' ' or >= 0x7F)
            {
                return null;
            }
        }

        return version.IsEmpty ? null : Encoding.ASCII.GetString(version);
    }
}
