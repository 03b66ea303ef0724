/*
 * Turns an analytics event into the bytes of one JSON line, which AnalyticsJournal appends to its
 * file from its worker thread. Line writes the name and the parameters in order, and WriteValue
 * picks the JSON form of each by its runtime type, handing products to WriteProduct. The bytes are
 * returned only when complete, so an exception on the way leaves no partial line in the journal.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvantis.Platform.Analytics;

/// <summary>Turns an event into one line of JSON.</summary>
internal static class AnalyticsJson
{
    public static byte[] Line(AnalyticsEvent happening)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteString("name", happening.Name);
            json.WriteStartObject("parameters");
            foreach (var (name, value) in happening.Parameters)
            {
                json.WritePropertyName(name);
                WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        // Disposing the writer flushes it into the buffer, so the newline has to come after the
        // using block to end up last.
        line.Write("\n"u8);
        return line.WrittenSpan.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case int whole:
                json.WriteNumberValue(whole);
                break;
            case float number:
                // Raw text goes in unquoted, so the formatted float must itself be a valid JSON
                // number.
                json.WriteRawValue(FlatJson.Format(number));
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case Product product:
                WriteProduct(json, product);
                break;
            default:
                // Texts and GUIDs land here, and null becomes a JSON null. A type without its own
                // case, such as long, would come out as a quoted string.
                json.WriteStringValue(value?.ToString());
                break;
        }
    }

    /// <summary>
    /// Empty parts are left out, so a product with nothing in it becomes {}.
    /// </summary>
    private static void WriteProduct(Utf8JsonWriter json, Product product)
    {
        json.WriteStartObject();
        WriteEntries(json, "virtualCurrencies", product.VirtualCurrencies);
        WriteEntries(json, "items", product.Items);
        if (product.RealCurrency is { } money)
        {
            json.WriteStartObject("realCurrency");
            json.WriteString("code", money.Code);
            // Stays a whole number of hundredths: 4.99 is written as 499.
            json.WriteNumber("amount", money.Hundredths);
            json.WriteEndObject();
        }

        json.WriteEndObject();
    }

    private static void WriteEntries(Utf8JsonWriter json, string name, IReadOnlyList<Product.Entry> entries)
    {
        if (entries.Count == 0)
        {
            return;
        }

        json.WriteStartArray(name);
        foreach (var entry in entries)
        {
            json.WriteStartObject();
            json.WriteString("name", entry.Name);
            json.WriteString("type", entry.Type);
            json.WriteNumber("amount", entry.Amount);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }
}
