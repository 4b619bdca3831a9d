using System.Globalization;
using System.Numerics;
using _Scripts.Core.Services.Logging;
using Engine;
using Engine.Diagnostics;
using Engine.UI;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Fps;
using _Scripts.Services.Debug.Profiler;
#endif

namespace Game.Tests.Debug;

/// <summary>The profiler's reports: textures from the asset registry, on-screen image sizes, and the frame figures printed mid-batch.</summary>
public sealed class ProfilerReportTests
{
    [Fact]
    public void Texture_snapshot_lists_only_textures_smallest_first_in_three_texts()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var registry = new AssetRegistry();
            registry.Register("Textures/big.png", 2048);
            registry.Register("Configs/Cheats.json", 10);
            registry.Register("Textures/small.PNG", 512);
            var snapshot = ProfilerCheats.TextureMemorySnapshot(registry);
            Assert.Equal("Texture\tTextures/small.PNG\tis of size\t512\tbytes or\t512B\nTexture\tTextures/big.png\tis of size\t2048\tbytes or\t2.04KB\n", snapshot.Lines);
            Assert.Equal("NAME\n512\n2048\n", snapshot.Sizes);
            Assert.Equal("Textures/small.PNG\nTextures/big.png\n", snapshot.Names);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Image_size_is_the_rect_times_the_scale_factor_and_the_mean_scale_below_the_scaler()
    {
        var scene = new Scene("profiled");
        var canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<Canvas>().ScaleFactor = 2f;
        canvasObject.AddComponent<CanvasScaler>();
        // The scaler's own scale does not count.
        canvasObject.Transform.LocalScale = new Vector3(5, 5, 1);
        var panel = RectTransform.Create("Panel", canvasObject);
        panel.SceneObject.Transform.LocalScale = new Vector3(2, 1, 1);
        var image = RectTransform.Create("Icon", panel.SceneObject);
        image.SizeDelta = new Vector2(10, 20);
        image.SceneObject.AddComponent<Image>().Sprite = Engine.Rendering.SpriteLibrary.White;
        RectTransform.Create("Blank", panel.SceneObject).SceneObject.AddComponent<Image>();

        Assert.Equal(new Vector2(1, 1), ComponentAnalyser.FindCanvasScaler(canvasObject.Transform)!.Value.Scale);
        Assert.Equal(new Vector2(2, 1), ComponentAnalyser.FindCanvasScaler(image.SceneObject.Transform)!.Value.Scale);
        // k = 2 x mean(2, 1) = 3.
        Assert.Equal(new Vector2(30, 60), ComponentAnalyser.GuiRectWithObject(image.SceneObject));
        Assert.Equal(Vector2.Zero, ComponentAnalyser.GuiRectWithObject(new SceneObject("no rect")));
        Assert.Null(ComponentAnalyser.FindCanvasScaler(new SceneObject("alone").Transform));

        var line = Assert.Single(ProfilerCheats.ImageSizes([scene]).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal($"Icon\t{Engine.Rendering.SpriteLibrary.White.Name}\t{new Vector2(30, 60).Length().ToString(CultureInfo.CurrentCulture)}", line);
    }

    [Fact]
    public void Printing_mid_batch_appends_all_thirty_records_and_gives_the_histogram()
    {
        var folder = Directory.CreateTempSubdirectory("profiler").FullName;
        try
        {
            var measurement = new PerformanceMeasurementService(folder, new ConsoleLogger());
            for (var i = 0; i < 3; i++) measurement.Step(16, 100, 50);
            measurement.Step(33, 100, 60);
            var histogram = measurement.Print();
            Assert.Equal("16\tms frame appeared\t3\ttimes.\n33\tms frame appeared\t1\ttimes.\n", histogram);
            var lines = File.ReadAllLines(Path.Combine(folder, PerformanceMeasurementService.FileName));
            Assert.Equal(30, lines.Length);
            Assert.Equal("33\t100\t60", lines[3]);
            Assert.All(lines.Skip(4), l => Assert.Equal("0\t0\t0", l));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
