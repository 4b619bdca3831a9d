/*
 * Turns the teaser JSON into a ForeshadowingVisualsConfig, or throws at the first problem found.
 * Load fetches the text and hands it to Parse, which reads the settings list entry by entry, then
 * the glow sprite and the icon scale, and finally checks the result against the teasers that
 * FeatureUnlockSlotFactory declares. The small Read methods share one pattern: Required proves the
 * field is present, the method checks its JSON kind and content, and Error builds the message. A
 * path such as "foreshadowingVisualSettings[2]" is passed down so that the message can name the
 * exact place.
 */
using System.Numerics;
using System.Text.Json;
using _Scripts.Core.Domain;
using _Scripts.Core.Ui.Enums;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.FactoryFloor.Foreshadowing;

/// <summary>
/// Reads the teasers' visuals from their config file and checks every field before the game uses it: a bad file fails
/// with an <see cref="AssetLoadException"/> naming the file and the field ("foreshadowingVisualSettings[2].BannerColor"),
/// and a file that leaves out one of the teasers of the first two factories fails naming that teaser.
/// </summary>
public static class ForeshadowingVisualsConfigReader
{
    public const string SettingsField = "foreshadowingVisualSettings";
    public const string GlowField = "SquareGlowSprite";
    public const string IconScaleField = "districtForeshadowingIconScale";

    /// <summary>
    /// Comments and trailing commas are tolerated for hand-edited files. A repeated property is
    /// refused, so it surfaces as a JsonException instead of one value quietly replacing the other.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, AllowDuplicateProperties = false };

    public static ForeshadowingVisualsConfig Load(AssetLoader assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return Parse(assets.LoadText(ForeshadowingVisualsConfig.ResourcePath), ForeshadowingVisualsConfig.ResourcePath);
    }

    /// <param name="source">The file's resource path, named in every error.</param>
    public static ForeshadowingVisualsConfig Parse(string json, string source)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Options);
        }
        catch (JsonException ex)
        {
            throw new AssetLoadException(source, $"{source}: not valid JSON at line {(ex.LineNumber ?? 0) + 1}: {ex.Message}", ex);
        }
        // JsonElement values are only readable while their document lives, so everything is turned
        // into strings, numbers and records before this block ends.
        using (document)
        {
            var root = document.RootElement;
            // TryGetProperty throws its own exception on anything but an object, so the kind is
            // checked before the first field is looked up.
            if (root.ValueKind != JsonValueKind.Object) throw Error(source, "(root)", "must be an object");
            var settings = new List<ForeshadowingVisualSetting>();
            var list = Required(root, SettingsField, source, SettingsField);
            if (list.ValueKind != JsonValueKind.Array) throw Error(source, SettingsField, "must be a list");
            var i = 0;
            foreach (var entry in list.EnumerateArray()) settings.Add(ReadSetting(entry, source, $"{SettingsField}[{i++}]"));
            // The glow sprite is mandatory. The icon scale may be left out and then becomes one on
            // each axis, but a scale that is present and malformed still fails.
            var config = new ForeshadowingVisualsConfig
            {
                ForeshadowingVisualSettings = settings,
                SquareGlowSprite = ReadName(root, GlowField, source, GlowField),
                DistrictForeshadowingIconScale = root.TryGetProperty(IconScaleField, out var scale) ? ReadVector(scale, source, IconScaleField) : Vector3.One,
            };
            // Runs last because it needs the finished list. It uses the same slot and factory
            // match as the config's lookup, so a teaser of these two factories cannot fail later
            // for want of an entry.
            foreach (var factory in new[] { Factory.D1_F0_IronOreFactory, Factory.D1_F1_CopperFactory })
            foreach (var (_, slot) in FeatureUnlockSlotFactory.TeasersOf(factory))
                if (!config.HasSetting(slot, factory))
                    throw Error(source, SettingsField, $"has no entry for the teaser of slot {slot} of {factory}");
            return config;
        }
    }

    private static ForeshadowingVisualSetting ReadSetting(JsonElement entry, string source, string at)
    {
        if (entry.ValueKind != JsonValueKind.Object) throw Error(source, at, "must be an object");
        var type = ReadEnum<ForeshadowingFeatureType>(entry, nameof(ForeshadowingVisualSetting.ForeshadowingFeatureType), source, at);
        var slotField = Required(entry, nameof(ForeshadowingVisualSetting.RequiredSlot), source, at);
        // The kind is tested first because TryGetInt32 throws on a non-number. It answers false
        // for 2.5 or 3000000000, and the last test turns away 0 and negatives.
        if (slotField.ValueKind != JsonValueKind.Number || !slotField.TryGetInt32(out var slot) || slot < 1)
            throw Error(source, $"{at}.{nameof(ForeshadowingVisualSetting.RequiredSlot)}", $"'{slotField.GetRawText()}' is not a slot number (1 or more)");
        var factory = ReadEnum<Factory>(entry, nameof(ForeshadowingVisualSetting.Factory), source, at);
        return new ForeshadowingVisualSetting(type, slot, factory,
            ReadColor(entry, nameof(ForeshadowingVisualSetting.BannerColor), source, at),
            ReadName(entry, nameof(ForeshadowingVisualSetting.Icon), source, $"{at}.{nameof(ForeshadowingVisualSetting.Icon)}"),
            ReadColor(entry, nameof(ForeshadowingVisualSetting.TextBoxFrameColor), source, at));
    }

    private static T ReadEnum<T>(JsonElement entry, string name, string source, string at) where T : struct, Enum
    {
        // Enum.TryParse alone would also accept digits such as "3" and comma-separated lists; the
        // character checks shut out both. Case must match exactly.
        var field = Required(entry, name, source, at);
        // Names only: a number or an unknown name would silently pick another teaser.
        if (field.ValueKind == JsonValueKind.String && field.GetString() is { Length: > 0 } text && char.IsLetter(text[0]) && text.All(c => char.IsLetterOrDigit(c) || c == '_')
            && Enum.TryParse<T>(text, ignoreCase: false, out var value) && Enum.IsDefined(value))
            return value;
        // The raw text is quoted because the field may be of any JSON kind; trimming the quotation
        // marks keeps a string from being quoted twice.
        throw Error(source, $"{at}.{name}", $"'{field.GetRawText().Trim('"')}' is not a {typeof(T).Name} name");
    }

    private static Color ReadColor(JsonElement entry, string name, string source, string at)
    {
        var field = Required(entry, name, source, at);
        // The leading # is demanded here, before the hex parser sees the text.
        if (field.ValueKind == JsonValueKind.String && field.GetString() is { } text && text.StartsWith('#') && Color.TryParseHex(text, out var color))
            return color;
        throw Error(source, $"{at}.{name}", $"'{field.GetRawText().Trim('"')}' is not a colour like #RRGGBB or #RRGGBBAA");
    }

    private static string ReadName(JsonElement parent, string name, string source, string path)
    {
        // Required appends the name itself, so it is cut off the path first: with
        // "foreshadowingVisualSettings[2].Icon" and the name "Icon", five characters go, the dot
        // included. For a root field the path equals the name and there is nothing to cut.
        var field = Required(parent, name, source, path == name ? "(root)" : path[..^(name.Length + 1)]);
        if (field.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(field.GetString())) return field.GetString()!;
        throw Error(source, path, "must be a sprite name");
    }

    private static Vector3 ReadVector(JsonElement field, string source, string path)
    {
        float Axis(string axis) => field.ValueKind == JsonValueKind.Object && field.TryGetProperty(axis, out var v) && v.ValueKind == JsonValueKind.Number
            ? v.GetSingle() : throw Error(source, path, $"must be an object with numbers x, y and z (bad or missing {axis})");
        // Arguments are evaluated left to right, so with several bad axes the error names the
        // first of x, y and z.
        return new Vector3(Axis("x"), Axis("y"), Axis("z"));
    }

    /// <summary>
    /// Proves presence only: a field written as null passes here and is rejected by the caller's
    /// kind check.
    /// </summary>
    private static JsonElement Required(JsonElement parent, string name, string source, string at) =>
        parent.TryGetProperty(name, out var value) ? value : throw Error(source, at == name || at == "(root)" ? name : $"{at}.{name}", "is missing");

    private static AssetLoadException Error(string source, string field, string problem) => new(source, $"{source}: {field} {problem}.");
}
