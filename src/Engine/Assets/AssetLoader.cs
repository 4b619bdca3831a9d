using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Assets;

/// <summary>
/// Loads the assets shipped in the game's <c>Content/</c> folder by resource path: a path relative to that
/// folder, with or without the file extension (<c>"Configs/StartScreenConfig"</c> reads
/// <c>Content/Configs/StartScreenConfig.json</c>). Config assets are JSON read into typed objects and kept,
/// so every caller of one path shares one object until <see cref="UnloadAll"/>.
/// </summary>
public sealed class AssetLoader
{
    /// <summary>
    /// How config assets are read: public properties and fields, comments and trailing commas allowed; a member
    /// written twice in one object is an error (the later one would silently win).
    /// </summary>
    public static readonly JsonSerializerOptions DefaultJsonOptions = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly ConcurrentDictionary<(string Path, Type Type), object> _configs = new();
    private volatile JsonSerializerOptions _json;
    private readonly HashSet<IJsonTypeInfoResolver> _resolvers = new(ReferenceEqualityComparer.Instance);

    public AssetLoader(string contentRoot, JsonSerializerOptions? jsonOptions = null)
    {
        ContentRoot = Path.GetFullPath(contentRoot);
        _json = jsonOptions ?? DefaultJsonOptions;
    }

    /// <summary>The Content folder next to the running program.</summary>
    public static string DefaultContentRoot => Path.Combine(AppContext.BaseDirectory, "Content");

    public string ContentRoot { get; }

    /// <summary>The assets read as bytes so far, with their sizes.</summary>
    public Engine.Diagnostics.AssetRegistry Loaded { get; } = new();

    public bool Exists(string resourcePath) => TryResolve(resourcePath, ".json", out _);

    /// <summary>Reads the config asset at <paramref name="resourcePath"/> as a <typeparamref name="T"/>.</summary>
    public T LoadConfig<T>(string resourcePath) where T : class =>
        (T)_configs.GetOrAdd((Normalize(resourcePath), typeof(T)), key => _readAhead is { } ahead && ahead._configs.TryGetValue(key, out var read) ? read : ReadJson(key.Path, typeof(T)));

    private volatile AssetLoader? _readAhead;

    /// <summary>
    /// Takes the configs that <paramref name="readAhead"/>, a loader of the same content folder reading with the same
    /// options (on a worker thread, while the window opens), has already read, instead of reading them again; the
    /// others this loader reads itself, so a file that cannot be read fails here as it always did. Until
    /// <see cref="UnloadAll"/>.
    /// </summary>
    public void UseReadAhead(AssetLoader readAhead)
    {
        ArgumentNullException.ThrowIfNull(readAhead);
        if (!string.Equals(readAhead.ContentRoot, ContentRoot, StringComparison.Ordinal))
            throw new ArgumentException($"The loader reads '{readAhead.ContentRoot}', not this loader's '{ContentRoot}'.", nameof(readAhead));
        _readAhead = readAhead;
    }

    /// <summary>Reads a JSON asset afresh (not cached), e.g. for a tool that edits it.</summary>
    public T ReadJson<T>(string resourcePath) where T : class => (T)ReadJson(Normalize(resourcePath), typeof(T));

    /// <summary>The text of an asset; <paramref name="defaultExtension"/> is tried when the path has none that exists.</summary>
    public string LoadText(string resourcePath, string defaultExtension = ".json")
    {
        var path = Normalize(resourcePath);
        if (!TryResolve(path, defaultExtension, out var file))
            throw new AssetLoadException(path, $"Asset '{path}' was not found under '{ContentRoot}'.");
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new AssetLoadException(path, $"Asset '{path}' could not be read: {ex.Message}", ex);
        }
    }

    public byte[] LoadBytes(string resourcePath) => LoadBytes(resourcePath, "");

    /// <summary>The bytes of an asset; <paramref name="defaultExtension"/> is tried when the path has none that exists.</summary>
    public byte[] LoadBytes(string resourcePath, string defaultExtension)
    {
        var path = Normalize(resourcePath);
        if (!TryResolve(path, defaultExtension, out var file))
            throw new AssetLoadException(path, $"Asset '{path}' was not found under '{ContentRoot}'.");
        try
        {
            var bytes = File.ReadAllBytes(file);
            Loaded.Register(Path.GetRelativePath(ContentRoot, file).Replace('\\', '/'), bytes.LongLength);
            return bytes;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new AssetLoadException(path, $"Asset '{path}' could not be read: {ex.Message}", ex);
        }
    }

    /// <summary>
    /// Reads the types <paramref name="resolver"/> knows with its metadata (typically made at build time, so reading
    /// them builds no reflection metadata and compiles no accessors) and every other type by reflection as before. The
    /// options stay the loader's own; configs already read are kept. Naming the same resolver again changes nothing.
    /// </summary>
    public void UseTypeInfo(IJsonTypeInfoResolver resolver)
    {
        ArgumentNullException.ThrowIfNull(resolver);
        lock (_resolvers)
        {
            if (!_resolvers.Add(resolver)) return;
        }
        var current = _json;
        _json = new JsonSerializerOptions(current)
        {
            TypeInfoResolver = JsonTypeInfoResolver.Combine(resolver, current.TypeInfoResolver ?? ReflectionFallback()),
        };
    }

    /// <summary>
    /// Reading by reflection for the types no build-time reader knows; none in a program compiled ahead of time
    /// (where reflection-based reading is off), so there every config type must have its build-time reader and a
    /// missing one fails naming the type.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only where reflection-based reading is enabled, which a trimmed or native build turns off.")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Only where reflection-based reading is enabled, which a native build turns off.")]
    private static IJsonTypeInfoResolver ReflectionFallback() =>
        JsonSerializer.IsReflectionEnabledByDefault ? new DefaultJsonTypeInfoResolver() : JsonTypeInfoResolver.Combine();

    /// <summary>Forgets every loaded config, so the next load reads the file again.</summary>
    public void UnloadAll()
    {
        _readAhead = null;
        _configs.Clear();
    }

    private object ReadJson(string path, Type type)
    {
        var text = LoadText(path);
        object? value;
        try
        {
            var json = _json;
            value = json.TypeInfoResolver is null ? DeserializeByReflection(text, type, json) : JsonSerializer.Deserialize(text, json.GetTypeInfo(type));
        }
        catch (JsonException ex)
        {
            var line = ex.LineNumber is { } l ? $" at line {l + 1}" : "";
            var position = ex.BytePositionInLine is { } p ? $", position {p + 1}" : "";
            // The field a value of the wrong type sits in, so the author knows what to mend (none for a syntax error at the top).
            var field = ex.Path is { Length: > 2 } jsonPath && jsonPath.StartsWith("$.", StringComparison.Ordinal) ? $" (field '{jsonPath[2..]}')" : "";
            throw new AssetLoadException(path, $"Asset '{path}' is not valid JSON for {type.Name}{line}{position}: {FirstSentence(ex.Message)}{field}", ex);
        }
        return value ?? throw new AssetLoadException(path, $"Asset '{path}' holds null instead of a {type.Name}.");
    }

    /// <summary>The reflection-based reader of options that name no resolver (a loader made with its own options).</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Options without a resolver read by reflection, as they always did; the game's loaders name their build-time readers.")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Options without a resolver read by reflection, as they always did; the game's loaders name their build-time readers.")]
    private static object? DeserializeByReflection(string text, Type type, JsonSerializerOptions options) => JsonSerializer.Deserialize(text, type, options);

    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }

    private static string Normalize(string resourcePath)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(resourcePath);
        return resourcePath.Replace('\\', '/').TrimStart('/');
    }

    private bool TryResolve(string path, string defaultExtension, out string file)
    {
        var full = Path.GetFullPath(Path.Combine(ContentRoot, Normalize(path)));
        var root = ContentRoot.EndsWith(Path.DirectorySeparatorChar) ? ContentRoot : ContentRoot + Path.DirectorySeparatorChar;
        file = full;
        if (!full.StartsWith(root, StringComparison.Ordinal)) return false;
        if (File.Exists(full)) return true;
        if (defaultExtension.Length > 0 && File.Exists(full + defaultExtension))
        {
            file = full + defaultExtension;
            return true;
        }
        return false;
    }
}
