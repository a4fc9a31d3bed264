/*
 * Turns records into JSON text and back by reflection, for request envelopes, answers and
 * cloud-function results. Write walks a value with WriteValue, which calls itself for nested
 * values. Read parses text and goes on to ReadElement, where Convert picks a conversion by the
 * wanted type and hands maps, lists and records to helpers that call Convert again for their
 * contents. A false from Convert means "does not fit", and the helpers then skip that one value
 * and carry on. Members decides for both directions which members count and in what order.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace CoreIsles.Game.Backend;

/// <summary>
/// JSON of backend records. Reading matches public fields and properties to keys by exact
/// case; an absent key, or a value of the wrong JSON type, leaves the member as it was
/// constructed (empty text, zero, empty list or map), never throws. Writing puts the public
/// fields in declared order, then the public properties, each under its own name.
/// </summary>
public static class BackendJson
{
    /// <summary>Reads <paramref name="json"/> into a new T; malformed text gives a default T.</summary>
    public static T Read<T>(string? json) where T : new()
    {
        // Null, blank or malformed text returns this untouched object. Valid JSON of the wrong
        // kind, such as "null" for a record, gets a default T from ReadElement instead.
        var target = new T();
        if (string.IsNullOrWhiteSpace(json)) return target;
        try
        {
            using var doc = JsonDocument.Parse(json);
            return ReadElement<T>(doc.RootElement);
        }
        catch (JsonException)
        {
            return target;
        }
    }

    /// <summary>
    /// The pattern test also catches a conversion that succeeded with null, so the caller gets a
    /// new T rather than null.
    /// </summary>
    public static T ReadElement<T>(JsonElement element) where T : new() =>
        Convert(element, typeof(T), out var value) && value is T t ? t : new T();

    public static string Write(object? value)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output and flushes it when disposed, so its using has to end
        // before the stream is copied; otherwise the text would be cut short or empty.
        using (var writer = new Utf8JsonWriter(stream)) WriteValue(writer, value);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    internal static void WriteValue(Utf8JsonWriter w, object? value)
    {
        // The order of the cases matters: a string is also an IEnumerable and a map is one too, so
        // both must be matched before the list case, or they would be written as arrays. The
        // values must form a tree, since a cycle would recurse without end.
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case string s: w.WriteStringValue(s); break;
            case bool b: w.WriteBooleanValue(b); break;
            case int or long or short or byte or uint or ulong or ushort or sbyte:
                w.WriteNumberValue(System.Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            case float f: w.WriteNumberValue(f); break;
            case double d: w.WriteNumberValue(d); break;
            case decimal m: w.WriteNumberValue(m); break;
            case Enum e: w.WriteNumberValue(System.Convert.ToInt64(e, CultureInfo.InvariantCulture)); break;
            // ToUniversalTime takes a DateTime of unspecified kind as local time, so the text
            // written is in UTC whatever the kind was.
            case DateTime t: w.WriteStringValue(t.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture)); break;
            case JsonElement j: j.WriteTo(w); break;
            case IDictionary map:
                w.WriteStartObject();
                foreach (DictionaryEntry entry in map)
                {
                    w.WritePropertyName(System.Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
                    WriteValue(w, entry.Value);
                }
                w.WriteEndObject();
                break;
            case IEnumerable list:
                w.WriteStartArray();
                foreach (var item in list) WriteValue(w, item);
                w.WriteEndArray();
                break;
            // Anything not matched above is written as a record, member by member.
            default:
                w.WriteStartObject();
                foreach (var member in Members(value.GetType()))
                {
                    w.WritePropertyName(member.Name);
                    WriteValue(w, member is FieldInfo f ? f.GetValue(value) : ((PropertyInfo)member).GetValue(value));
                }
                w.WriteEndObject();
                break;
        }
    }

    /// <summary>
    /// Reflection promises no order, so members are sorted by metadata token, which follows
    /// declaration within a type. Indexers are left out because GetValue would need an index for
    /// them, and properties without a getter because they have nothing to write.
    /// </summary>
    private static IEnumerable<MemberInfo> Members(Type type)
    {
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken);
        var props = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.GetIndexParameters().Length == 0 && p.CanRead).OrderBy(p => p.MetadataToken);
        return fields.Cast<MemberInfo>().Concat(props);
    }

    /// <summary>Converts one JSON value to <paramref name="type"/>; false when the JSON type does not fit.</summary>
    private static bool Convert(JsonElement e, Type type, out object? value)
    {
        value = null;
        var under = Nullable.GetUnderlyingType(type);
        // A JSON null fits only a nullable value type: an int? member is set to null, while a
        // plain int refuses it and keeps its constructed value.
        if (under != null)
        {
            if (e.ValueKind == JsonValueKind.Null) return true;
            type = under;
        }
        // A JSON null is not a string, so a text member built as "" stays "" and callers can read
        // its Length.
        if (type == typeof(string)) { if (e.ValueKind != JsonValueKind.String) return false; value = e.GetString(); return true; }
        if (type == typeof(bool))
        {
            if (e.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
            value = e.GetBoolean();
            return true;
        }
        // TryGetInt32 refuses fractions and values out of range: 7.5 or 3000000000 returns false
        // here, and the member keeps its default rather than a rounded or wrapped number.
        if (type == typeof(int)) { if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i)) { value = i; return true; } return false; }
        if (type == typeof(long)) { if (e.ValueKind == JsonValueKind.Number && e.TryGetInt64(out var l)) { value = l; return true; } return false; }
        if (type == typeof(uint)) { if (e.ValueKind == JsonValueKind.Number && e.TryGetUInt32(out var u)) { value = u; return true; } return false; }
        if (type == typeof(float)) { if (e.ValueKind == JsonValueKind.Number) { value = e.GetSingle(); return true; } return false; }
        if (type == typeof(double)) { if (e.ValueKind == JsonValueKind.Number) { value = e.GetDouble(); return true; } return false; }
        // Clone detaches the element from its JsonDocument, which Read and BackendClient.Answer
        // dispose on return; the element would be unusable after that.
        if (type == typeof(JsonElement)) { value = e.Clone(); return true; }
        if (type == typeof(DateTime))
        {
            // Text without an offset is taken as UTC and text with one is shifted to it:
            // 12:00+02:00 becomes 10:00 UTC.
            if (e.ValueKind != JsonValueKind.String || !DateTime.TryParse(e.GetString(), CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var t)) return false;
            value = t;
            return true;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments()[0] == typeof(string))
            return ConvertMap(e, type, out value);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return ConvertList(e, type, out value);
        // A record needs a public constructor without parameters. Types that match nothing here,
        // such as enums and decimal, give false, so members of those types keep their constructed
        // values.
        if (type.IsClass && type.GetConstructor(Type.EmptyTypes) != null) return ConvertObject(e, type, out value);
        return false;
    }

    /// <summary>
    /// Entries that do not fit are dropped and the rest kept: {"a":1,"b":"x"} read as a map to uint
    /// holds only "a". For a repeated key the last fitting value wins.
    /// </summary>
    private static bool ConvertMap(JsonElement e, Type type, out object? value)
    {
        value = null;
        if (e.ValueKind != JsonValueKind.Object) return false;
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var valueType = type.GetGenericArguments()[1];
        foreach (var p in e.EnumerateObject())
            if (Convert(p.Value, valueType, out var v)) map[p.Name] = v;
        value = map;
        return true;
    }

    /// <summary>
    /// Items that do not fit are skipped, which moves later ones forward: [1,"x",3] read as a list
    /// of int gives 1 and 3. Positions therefore match the JSON only when all items fit.
    /// </summary>
    private static bool ConvertList(JsonElement e, Type type, out object? value)
    {
        value = null;
        if (e.ValueKind != JsonValueKind.Array) return false;
        var list = (IList)Activator.CreateInstance(type)!;
        var itemType = type.GetGenericArguments()[0];
        foreach (var item in e.EnumerateArray())
            if (Convert(item, itemType, out var v)) list.Add(v);
        value = list;
        return true;
    }

    /// <summary>
    /// Starts from a newly constructed object, so members without a matching key hold what the
    /// constructor gave them; keys without a matching member are ignored.
    /// </summary>
    private static bool ConvertObject(JsonElement e, Type type, out object? value)
    {
        value = null;
        if (e.ValueKind != JsonValueKind.Object) return false;
        var target = Activator.CreateInstance(type)!;
        foreach (var member in Members(type))
        {
            if (!e.TryGetProperty(member.Name, out var v)) continue;
            if (member is FieldInfo f)
            {
                // Readonly fields are written by WriteValue but not set here, like properties
                // without a setter.
                if (!f.IsInitOnly && Convert(v, f.FieldType, out var fv)) f.SetValue(target, fv);
            }
            else if (member is PropertyInfo p && p.CanWrite && Convert(v, p.PropertyType, out var pv))
            {
                p.SetValue(target, pv);
            }
        }
        value = target;
        return true;
    }
}
