/*
 * Wraps a JSON element and reads its fields as typed values. The keyed reads go through TryGet,
 * which decides whether a value is there; the typed readers then check its JSON kind and throw a
 * ServerError built by Wrong or Invalid. Object returns another Body, so nested fields follow the
 * same rules.
 */
using System.Text.Json;

namespace CoreIsles.Server.Protocol;

/// <summary>
/// Typed reads of a request body. Absent or null keys give the default; a present key of the
/// wrong JSON type, or a text that is no valid Unicode (a lone surrogate escape), is a bad
/// request (1000), never an exception of another kind.
/// </summary>
public readonly struct Body
{
    private readonly JsonElement element;

    public Body(JsonElement element) => this.element = element;

    /// <summary>
    /// Clone frees the element from the parsed document's lifetime, so this one shared value can be
    /// handed out repeatedly.
    /// </summary>
    public static Body Empty { get; } = new(JsonDocument.Parse("{}").RootElement.Clone());

    /// <summary>
    /// A key holding null counts as absent; a value of the wrong type counts as present.
    /// </summary>
    public bool Has(string key) => TryGet(key, out _);

    public string Text(string key, string fallback = "")
    {
        if (!TryGet(key, out var v)) return fallback;
        return v.ValueKind == JsonValueKind.String ? Str(v, key) : throw Wrong(key, "text");
    }

    /// <summary>A text that must be present and not empty.</summary>
    public string Required(string key)
    {
        // Absent, null and "" end in the same refusal, while a text of spaces passes.
        var value = Text(key);
        return value.Length > 0 ? value : throw new ServerError(ErrorCodes.BadRequest, $"missing field {key}");
    }

    public bool Flag(string key)
    {
        if (!TryGet(key, out var v)) return false;
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Wrong(key, "true or false"),
        };
    }

    public int Int(string key, int fallback = 0)
    {
        if (!TryGet(key, out var v)) return fallback;
        // TryGetInt32 fails on 2.5 and on 3000000000, so fractions and overflow are refused rather
        // than cut down.
        return v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : throw Wrong(key, "an integer");
    }

    public Body Object(string key)
    {
        // An absent object reads as an empty one, so chained reads give their own defaults without
        // a null check.
        if (!TryGet(key, out var v)) return Empty;
        return v.ValueKind == JsonValueKind.Object ? new Body(v) : throw Wrong(key, "an object");
    }

    /// <summary>The raw value of a key (any JSON type), or null when absent.</summary>
    public JsonElement? Raw(string key) => TryGet(key, out var v) ? v : null;

    public List<string> TextList(string key)
    {
        var list = new List<string>();
        if (!TryGet(key, out var v)) return list;
        if (v.ValueKind != JsonValueKind.Array) throw Wrong(key, "a list of texts");
        // A null inside the list is refused, unlike a null under the key itself.
        foreach (var item in v.EnumerateArray())
            list.Add(item.ValueKind == JsonValueKind.String ? Str(item, key) : throw Wrong(key, "a list of texts"));
        return list;
    }

    public Dictionary<string, string> TextMap(string key)
    {
        var map = new Dictionary<string, string>();
        if (!TryGet(key, out var v)) return map;
        if (v.ValueKind != JsonValueKind.Object) throw Wrong(key, "an object of texts");
        // Assigning through the indexer lets the last of repeated names win, where Add would
        // throw.
        foreach (var p in v.EnumerateObject())
            map[Name(p, key)] = p.Value.ValueKind == JsonValueKind.String ? Str(p.Value, key) : throw Wrong(key, "an object of texts");
        return map;
    }

    private bool TryGet(string key, out JsonElement value)
    {
        value = default;
        // TryGetProperty throws on anything but an object. This test makes a Body over another
        // kind, or a default Body, behave as if it had no keys.
        if (element.ValueKind != JsonValueKind.Object) return false;
        if (!element.TryGetProperty(key, out value)) return false;
        return value.ValueKind != JsonValueKind.Null && value.ValueKind != JsonValueKind.Undefined;
    }

    /// <summary>
    /// Callers check for the String kind first, so an InvalidOperationException here can come only
    /// from text that does not decode.
    /// </summary>
    private static string Str(JsonElement text, string key)
    {
        try
        {
            return text.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw Invalid(key);
        }
    }

    /// <summary>
    /// Names are decoded on access too and can fail like values; the error then gives the field
    /// holding the map.
    /// </summary>
    private static string Name(JsonProperty property, string key)
    {
        try
        {
            return property.Name;
        }
        catch (InvalidOperationException)
        {
            throw Invalid(key);
        }
    }

    private static ServerError Invalid(string key) => new(ErrorCodes.BadRequest, $"field {key} holds text that is not valid Unicode");

    private static ServerError Wrong(string key, string expected) =>
        new(ErrorCodes.BadRequest, $"field {key} must be {expected}");
}
