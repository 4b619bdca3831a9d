using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.Loading;
using Engine.Assets;

namespace Game.Tests.Startup;

/// <summary>The configs read with the build-time readers come out as reflection reads them, and bad files fail alike.</summary>
public class ContentJsonContextTests
{
    private static readonly string[] FilePrefixes = ["", "Factory", "Map", "FactoryCamera", "MapCamera"];

    public static TheoryData<string> GeneratedTypes()
    {
        var data = new TheoryData<string>();
        // Entries named apart (parts of a config whose type name another config's part shares) have no file of their own.
        foreach (var a in typeof(ContentJsonContext).GetCustomAttributesData()
                     .Where(a => a.AttributeType == typeof(JsonSerializableAttribute) && a.NamedArguments.All(n => n.MemberName != nameof(JsonSerializableAttribute.TypeInfoPropertyName))))
            data.Add(((Type)a.ConstructorArguments[0].Value!).AssemblyQualifiedName!);
        Assert.NotEmpty(data);
        return data;
    }

    [Theory]
    [MemberData(nameof(GeneratedTypes))]
    public void Every_shipped_file_of_a_generated_type_reads_as_reflection_reads_it(string typeName)
    {
        var type = Type.GetType(typeName, throwOnError: true)!;
        Assert.NotNull(ContentJsonContext.Default.GetTypeInfo(type));
        var root = AssetLoader.DefaultContentRoot;
        var files = FilePrefixes.Select(p => $"Configs/{p}{type.Name}")
            .Where(path => File.Exists(Path.Combine(root, path + ".json"))).ToArray();
        // The event seasons' looks are one file a theme in a folder of their own.
        if (type == typeof(EventSeasonVisualsConfig))
            files = Directory.GetFiles(Path.Combine(root, "EventSeasonVisuals"), "*.json").Select(f => "EventSeasonVisuals/" + Path.GetFileNameWithoutExtension(f)).ToArray();
        Assert.NotEmpty(files);
        var plain = new AssetLoader(root);
        var generated = new AssetLoader(root);
        generated.UseTypeInfo(ContentJsonContext.Default);
        foreach (var path in files)
        {
            var expected = Render(Read(plain, path, type));
            Assert.Equal(expected, Render(Read(generated, path, type)));
        }
    }

    [Theory]
    [MemberData(nameof(GeneratedTypes))]
    public void A_member_written_twice_in_any_shipped_file_of_a_generated_type_fails_naming_it(string typeName)
    {
        var type = Type.GetType(typeName, throwOnError: true)!;
        var root = AssetLoader.DefaultContentRoot;
        var files = FilePrefixes.Select(p => $"Configs/{p}{type.Name}").Where(path => File.Exists(Path.Combine(root, path + ".json"))).ToArray();
        if (type == typeof(EventSeasonVisualsConfig))
            files = Directory.GetFiles(Path.Combine(root, "EventSeasonVisuals"), "*.json").Select(f => "EventSeasonVisuals/" + Path.GetFileNameWithoutExtension(f)).ToArray();
        var copy = Directory.CreateTempSubdirectory("bw-config-").FullName;
        try
        {
            foreach (var path in files)
            {
                // The file's first member written again, with its own value, right after it.
                var text = File.ReadAllText(Path.Combine(root, path + ".json"));
                var (name, value) = System.Text.Json.Nodes.JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!.AsObject().First();
                var brace = text.IndexOf('{');
                var doubled = text[..(brace + 1)] + $"{JsonSerializer.Serialize(name)}: {value?.ToJsonString() ?? "null"}," + text[(brace + 1)..];
                var file = Path.Combine(copy, path + ".json");
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, doubled);
                var generated = new AssetLoader(copy);
                generated.UseTypeInfo(ContentJsonContext.Default);
                var error = Assert.Throws<TargetInvocationException>(() => Read(generated, path, type)).InnerException;
                Assert.IsType<AssetLoadException>(error);
                Assert.Contains(path, error.Message);
                Assert.Contains(name, error.Message);
            }
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    [Theory]
    [InlineData("""{"Title": 5}""")]
    [InlineData("""{"Title": "a", "Subtitle": }""")]
    [InlineData("null")]
    public void A_bad_file_fails_with_the_same_message(string text)
    {
        var root = Directory.CreateTempSubdirectory("bw-config-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "Configs"));
            File.WriteAllText(Path.Combine(root, StartScreenConfig.ResourcePath + ".json"), text);
            var generated = new AssetLoader(root);
            generated.UseTypeInfo(ContentJsonContext.Default);
            var expected = Assert.Throws<AssetLoadException>(() => new AssetLoader(root).LoadConfig<StartScreenConfig>(StartScreenConfig.ResourcePath));
            var actual = Assert.Throws<AssetLoadException>(() => generated.LoadConfig<StartScreenConfig>(StartScreenConfig.ResourcePath));
            Assert.Equal(expected.Message, actual.Message);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static object Read(AssetLoader loader, string path, Type type) =>
        typeof(AssetLoader).GetMethod(nameof(AssetLoader.ReadJson))!.MakeGenericMethod(type).Invoke(loader, [path])!;

    private static string Render(object value) => JsonSerializer.Serialize(value, value.GetType(), AssetLoader.DefaultJsonOptions);
}
