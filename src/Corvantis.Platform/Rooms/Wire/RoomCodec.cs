/*
 * Translates room messages to bytes and back. Encode and Fits share one writer, so the length that
 * Fits measures is the length that Encode would send. Decode takes the opposite way: for each
 * value SizeOf finds the length from the tag, Read builds the value, and one bad value refuses the
 * whole message. Write, SizeOf and Read must agree on every tag, or the values after it are read
 * from the wrong place.
 */
using System.Buffers.Binary;
using System.Text;

namespace Corvantis.Platform.Rooms;

/// <summary>Messages as bytes: the kind, then each value behind a type tag, little-endian.</summary>
public static class RoomCodec
{
    /// <summary>Well inside one datagram, so that no message is ever split.</summary>
    public const int LongestMessage = 400;

    /// <summary>
    /// Counted in UTF-8 bytes, not characters: 33 letters of two bytes each make 66 and are
    /// refused.
    /// </summary>
    public const int LongestText = 64;

    /// <summary>Nothing in a race comes near this, and products of such numbers still stay finite.</summary>
    private const float LargestNumber = 1e7f;

    /// <summary>
    /// These numbers go over the wire, so both sides need the same order; a new tag belongs at the
    /// end.
    /// </summary>
    private enum Tag : byte { False, True, Int, Float, Vector, Quaternion, Text }

    /// <summary>The bytes of a message; one that the receiver would refuse for its length is refused here, loudly.</summary>
    public static byte[] Encode(RoomMessage message)
    {
        byte[] bytes = EncodeAnyLength(message);
        return bytes.Length <= LongestMessage
            ? bytes
            : throw new ArgumentException(
                $"A {message.Kind} message of {bytes.Length} bytes is longer than the {LongestMessage} that a room accepts.");
    }

    /// <summary>
    /// Measures by encoding in full, so a value that no message can carry throws here instead of
    /// giving false.
    /// </summary>
    public static bool Fits(RoomMessage message) => EncodeAnyLength(message).Length <= LongestMessage;

    private static byte[] EncodeAnyLength(RoomMessage message)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write((byte)message.Kind);
        foreach (object value in message.Values)
        {
            Write(writer, value);
        }

        return bytes.ToArray();
    }

    /// <summary>Null for anything oversized, cut short, of an unknown kind or type, or holding a wild number.</summary>
    public static RoomMessage? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length is 0 or > LongestMessage || !Enum.IsDefined((MessageKind)bytes[0]))
        {
            return null;
        }

        var values = new List<object>();
        for (var rest = bytes[1..]; !rest.IsEmpty;)
        {
            var tag = (Tag)rest[0];
            int size = SizeOf(tag, rest[1..]);
            // The rest still includes the tag, so a value needs size + 1 bytes. An int with only 4
            // bytes left, tag included, has size 4 >= 4 and is refused before the slice could run
            // past the end.
            if (size < 0 || size >= rest.Length || Read(tag, rest.Slice(1, size)) is not { } value)
            {
                return null;
            }

            values.Add(value);
            rest = rest[(1 + size)..];
        }

        return new((MessageKind)bytes[0], [.. values]);
    }

    private static void Write(BinaryWriter writer, object value)
    {
        switch (value)
        {
            case bool flag:
                writer.Write((byte)(flag ? Tag.True : Tag.False));
                break;
            case int number:
                writer.Write((byte)Tag.Int);
                writer.Write(number);
                break;
            case float number:
                WriteFloats(writer, Tag.Float, number);
                break;
            case Vector3 vector:
                WriteFloats(writer, Tag.Vector, vector.X, vector.Y, vector.Z);
                break;
            case Quaternion rotation:
                WriteFloats(writer, Tag.Quaternion, rotation.X, rotation.Y, rotation.Z, rotation.W);
                break;
            // One byte is enough for the length, given the limit. "go" becomes four bytes: tag 6,
            // length 2 and the two letters.
            case string text when Encoding.UTF8.GetBytes(text) is { Length: <= LongestText } letters:
                writer.Write([(byte)Tag.Text, (byte)letters.Length, .. letters]);
                break;
            default:
                throw new ArgumentException($"A room message cannot carry '{value}'.");
        }
    }

    private static void WriteFloats(BinaryWriter writer, Tag tag, params ReadOnlySpan<float> numbers)
    {
        writer.Write((byte)tag);
        foreach (float number in numbers)
        {
            writer.Write(number);
        }
    }

    /// <summary>
    /// The bytes that follow the tag, or -1 for an unknown tag or a text whose length byte is
    /// missing or above the limit. A text counts its length byte too, so "go" gives 3.
    /// </summary>
    private static int SizeOf(Tag tag, ReadOnlySpan<byte> body) => tag switch
    {
        Tag.False or Tag.True => 0,
        Tag.Int or Tag.Float => 4,
        Tag.Vector => 12,
        Tag.Quaternion => 16,
        Tag.Text when body is [<= LongestText and var length, ..] => 1 + length,
        _ => -1,
    };

    /// <summary>
    /// Expects exactly the bytes that SizeOf counted, and gives null for a value to refuse. A false
    /// flag comes back as a boxed false, which is not null and so passes. Three floats make a
    /// vector and four a rotation, which must have a length within 0.01 of 1: (0, 0, 0, 1) passes,
    /// (0, 0, 0, 0.9) does not.
    /// </summary>
    private static object? Read(Tag tag, ReadOnlySpan<byte> body) => tag switch
    {
        Tag.False or Tag.True => tag == Tag.True,
        Tag.Int => BinaryPrimitives.ReadInt32LittleEndian(body),
        Tag.Text => System.Text.Unicode.Utf8.IsValid(body[1..]) ? Encoding.UTF8.GetString(body[1..]) : null,
        _ => ReadFloats(body) switch
        {
            [var number] => number,
            [var x, var y, var z] => new Vector3(x, y, z),
            [var x, var y, var z, var w] when MathF.Abs(new Vector4(x, y, z, w).Length() - 1) < 0.01f => new Quaternion(x, y, z, w),
            _ => (object?)null,
        },
    };

    private static float[]? ReadFloats(ReadOnlySpan<byte> body)
    {
        float[] numbers = new float[body.Length / 4];
        for (int i = 0; i < numbers.Length; i++)
        {
            numbers[i] = BinaryPrimitives.ReadSingleLittleEndian(body[(4 * i)..]);
        }

        // The comparison is false for NaN, so this one test refuses NaN and the infinities along
        // with numbers that are too large.
        return numbers.All(number => MathF.Abs(number) <= LargestNumber) ? numbers : null;
    }
}
