using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Data;

/// <summary>The JSON form of the records: one compact object of their <see cref="SavedAttribute"/> fields.</summary>
public static class SaveJson
{
    // Far enough from the calendar's end that adding a cooldown to a stamp cannot overflow.
    private static readonly long LatestStamp = new DateTime(9000, 1, 1).Ticks;

    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new PointConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseSavedFields } },
    };

    public static byte[] Write<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    /// <exception cref="JsonException">The text is not a sound record of that type.</exception>
    public static T Read<T>(ReadOnlySpan<byte> text)
    {
        // Some editors put a byte-order mark before whatever they save.
        var mark = "\uFEFF"u8;
        text = text.StartsWith(mark) ? text[mark.Length..] : text;
        var record = JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The file holds no record.");

        // Unknown members are allowed, so that a newer game's record still loads. An object of nothing but unknown
        // members, though, is another program's, and taking it for a record of defaults would write over it.
        Require(!IsForeign(text, Options.GetTypeInfo(typeof(T))), "It holds none of the record's fields.");
        return record;
    }

    /// <summary>Lets a record that has just been read refuse its own values.</summary>
    public static void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new JsonException(complaint);
    }

    public static bool IsTimeStamp(long ticks) => ticks >= 0 && ticks <= LatestStamp;

    /// <summary>Whether the text is an object with members, none of which the record has.</summary>
    private static bool IsForeign(ReadOnlySpan<byte> text, JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return false;

        var reader = new Utf8JsonReader(text);
        reader.Read();
        var members = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString();
            if (record.Properties.Any(field => field.Name == name))
                return false;

            members++;
            reader.Skip();
        }

        return members > 0;
    }

    private static void UseSavedFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        type.Properties.Clear();
        type.CreateObject = () => Activator.CreateInstance(type.Type, nonPublic: true)!;

        var fields = type.Type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(field => field.IsDefined(typeof(SavedAttribute)))
            .OrderBy(field => field.MetadataToken);

        foreach (var field in fields)
        {
            var property = type.CreateJsonPropertyInfo(field.FieldType, field.Name);
            property.Get = field.GetValue;
            property.Set = (record, value) =>
            {
                Require(IsSound(value), $"\"{field.Name}\" holds a null or a number out of range.");
                field.SetValue(record, value);
            };
            type.Properties.Add(property);
        }
    }

    private static bool IsSound(object? value) => value switch
    {
        null => false,
        float number => float.IsFinite(number),
        Vector2 point => float.IsFinite(point.X) && float.IsFinite(point.Y),
        IList list => !list.Cast<object?>().Contains(null),
        _ => true,
    };

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var point = JsonSerializer.Deserialize<Point>(ref reader);
            return new Vector2(point.X, point.Y);
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Point(value.X, value.Y));

        private readonly record struct Point(
            [property: JsonPropertyName("x")] float X,
            [property: JsonPropertyName("y")] float Y);
    }
}
