/*
 * Loads JSON configs from a temporary folder and checks caching, read-ahead and error messages.
 * LoadConfig takes a resource path and keeps the object it read, while ReadJson gives a separate
 * object. A second loader can take over what another one has read, provided that both have the
 * same root folder. Each test writes its own files, and changes them on disk where it must show
 * whether a loader read them again.
 */
using Engine.Assets;

namespace Engine.Tests.Assets;

public class AssetLoaderTests
{
    public sealed class TitleConfig
    {
        public string Title { get; set; } = "";
        /// <summary>
        /// Size is a field and Title a property, so a test that finds both filled shows that the
        /// loader reads both kinds.
        /// </summary>
        public int Size;
    }

    [Fact]
    public void Configs_load_by_resource_path_with_or_without_extension_and_are_shared()
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("Configs"));
        // The trailing comma and the comment are not strict JSON; the loader has to accept both.
        File.WriteAllText(dir.File("Configs/TitleConfig.json"), "{ \"Title\": \"Hello\", \"Size\": 12, // comment\n }");
        var loader = new AssetLoader(dir.Path);

        var config = loader.LoadConfig<TitleConfig>("Configs/TitleConfig");

        Assert.Equal(("Hello", 12), (config.Title, config.Size));
        Assert.Same(config, loader.LoadConfig<TitleConfig>("Configs/TitleConfig"));
        Assert.NotSame(config, loader.ReadJson<TitleConfig>("Configs/TitleConfig.json"));
        Assert.True(loader.Exists("Configs/TitleConfig"));
    }

    [Fact]
    public void A_loader_takes_what_its_read_ahead_has_read_reads_the_rest_itself_and_reads_files_again_after_an_unload()
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("Configs"));
        File.WriteAllText(dir.File("Configs/TitleConfig.json"), "{ \"Title\": \"ahead\" }");
        File.WriteAllText(dir.File("Configs/Bad.json"), "{ \"Size\": oops }");
        var ahead = new AssetLoader(dir.Path);
        var read = ahead.LoadConfig<TitleConfig>("Configs/TitleConfig");
        var loader = new AssetLoader(dir.Path);
        loader.UseReadAhead(ahead);
        // The file changes after the first loader has read it, so getting the old object back
        // below proves that it came from the read-ahead and not from disk.
        File.WriteAllText(dir.File("Configs/TitleConfig.json"), "{ \"Title\": \"changed\" }");

        Assert.Same(read, loader.LoadConfig<TitleConfig>("Configs/TitleConfig"));
        // The read-ahead never loaded this path, so the loader reads the file itself and reports
        // the error under the path it was asked for.
        Assert.Contains("'Configs/Bad' is not valid JSON", Assert.Throws<AssetLoadException>(() => loader.LoadConfig<TitleConfig>("Configs/Bad")).Message);
        // The unload must also let go of what came from the read-ahead, or the next load would
        // still give "ahead".
        loader.UnloadAll();
        Assert.Equal("changed", loader.LoadConfig<TitleConfig>("Configs/TitleConfig").Title);
        Assert.Throws<ArgumentException>(() => loader.UseReadAhead(new AssetLoader(dir.File("Configs"))));
    }

    [Theory]
    [InlineData("Configs/Missing", null, "'Configs/Missing' was not found")]
    [InlineData("Configs/Bad", "{\n  \"Title\": \"x\",\n  \"Size\": oops\n}", "'Configs/Bad' is not valid JSON for TitleConfig at line 3")]
    [InlineData("Configs/WrongType", "{\n\"Size\": \"twelve\"\n}", "at line 2")]
    [InlineData("Configs/Null", "null", "holds null")]
    [InlineData("../Outside", null, "was not found")]
    public void Missing_and_malformed_assets_fail_naming_the_path_and_line(string path, string? content, string expected)
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("Configs"));
        // Null content means that no file is written, which is the not-found case; the text "null"
        // is a file that parses but holds no object.
        if (content != null) File.WriteAllText(dir.File(path + ".json"), content);
        var loader = new AssetLoader(dir.File("."));

        var ex = Assert.Throws<AssetLoadException>(() => loader.LoadConfig<TitleConfig>(path));

        Assert.Contains(expected, ex.Message);
    }
}
