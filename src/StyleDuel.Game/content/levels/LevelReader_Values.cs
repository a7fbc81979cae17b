/*
 * Converts single JSON values into checked numbers, flags, texts and styles for the rest of the
 * reader. Each helper takes the field's path only to name it in the exception, and throws instead
 * of falling back to a default.
 */
using System.Text.Json;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Art;

namespace StyleDuel.Game.Content.Levels;

internal sealed partial class LevelReader
{
    /// <summary>
    /// Tests presence only: an explicit null is returned and left for the typed reader to refuse.
    /// </summary>
    private JsonElement Required(JsonElement obj, string name, string? parent = null)
    {
        if (obj.TryGetProperty(name, out var v)) return v;
        throw Fail(parent == null ? name : $"{parent}.{name}", "missing required field");
    }

    private static string Kind(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => "text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true/false",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        JsonValueKind.Null => "null",
        _ => e.ValueKind.ToString(),
    };

    private int Int(JsonElement e, string field, int min)
    {
        // The kind is tested first because TryGetInt32 throws on anything but a number. It returns
        // false for 2.5 or 3000000000, so both are refused here.
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out int v)) throw Fail(field, $"expected a whole number, found {Kind(e)} {e.GetRawText()}");
        if (v < min) throw Fail(field, $"must be at least {min}, found {v}");
        return v;
    }

    private bool Bool(JsonElement e, string field) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Fail(field, $"expected true or false, found {Kind(e)} {e.GetRawText()}"),
    };

    private string Text(JsonElement e, string field) =>
        e.ValueKind == JsonValueKind.String ? e.GetString()! : throw Fail(field, $"expected text, found {Kind(e)} {e.GetRawText()}");

    /// <summary>
    /// StyleError returns null for a style that suits the category, otherwise the text that ends
    /// the message.
    /// </summary>
    private string Style(JsonElement e, string field, PlayerState category)
    {
        var s = Text(e, field);
        var error = MatchArt.StyleError(category, s);
        if (error != null) throw Fail(field, $"bad {category} style {error}");
        return s;
    }
}
