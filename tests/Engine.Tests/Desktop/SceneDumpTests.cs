/*
 * Plays the game on a headless host for a set number of frames, writes its scene to a JSON file
 * and checks the elements found there. Both tests go through Run, which builds a new host and game
 * each time and hands back the parsed elements. The click test calls it twice over the same data
 * folder, since the first dump supplies the coordinates that the second run's input script clicks.
 */
using System.Text.Json;
using _Scripts.Services.Startup.Composition;
using Brightworks.Desktop;
using Engine.Input;
using Engine.Runtime;

namespace Engine.Tests.Desktop;

/// <summary><c>--dump-scene</c> and <c>--input</c> together on the headless host, the way a reviewer drives the real game.</summary>
public sealed class SceneDumpTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("brightworks-dump-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_scripted_click_on_a_dumped_rectangle_opens_what_a_player_would_open()
    {
        var before = Run("", 130);
        // Single also checks that exactly one element's path ends this way, so the click below has
        // one clear target.
        var settingsButton = before.Single(e => e.GetProperty("path").GetString()!.EndsWith("/Settings Button"));
        var rect = settingsButton.GetProperty("screenRect");
        // The click goes to the middle of the rectangle: with x 100 and width 40 it lands at 120.
        var x = rect.GetProperty("x").GetSingle() + rect.GetProperty("width").GetSingle() / 2;
        var y = rect.GetProperty("y").GetSingle() + rect.GetProperty("height").GetSingle() / 2;
        Assert.True(settingsButton.GetProperty("isUiElement").GetBoolean());
        // The panel has to be absent before the click, or finding it afterwards would prove
        // nothing.
        Assert.DoesNotContain(before, e => e.GetProperty("name").GetString() == "Settings Panel");
        Assert.Contains(before, e => e.GetProperty("name").GetString() == "Warehouse Transporter 1");
        Assert.Contains(before, e => e.GetProperty("name").GetString() == "Market");

        // Invariant formatting writes a decimal point under every culture. The click is set for
        // frame 120 of 130, which leaves some frames for the panel to appear before the dump.
        var after = Run(FormattableString.Invariant($"120 click {x} {y}"), 130);

        Assert.Contains(after, e => e.GetProperty("name").GetString() == "Settings Panel");
    }

    [Fact]
    public void Each_text_is_dumped_as_drawn_with_its_size_and_visibility_and_each_element_says_whether_it_takes_clicks()
    {
        var dump = Run("", 130);
        var warehouse = dump.Single(e => e.GetProperty("path").GetString()!.EndsWith("/Warehouse/Title"));
        // Drawn without its bold tag, at half the reference size of the 540-pixel window.
        Assert.Equal("Warehouse", warehouse.GetProperty("text").GetString());
        Assert.Equal(16, warehouse.GetProperty("fontSize").GetSingle());
        Assert.True(warehouse.GetProperty("visible").GetBoolean());
        Assert.False(warehouse.GetProperty("takesClicks").GetBoolean());
        var gear = dump.Single(e => e.GetProperty("path").GetString()!.EndsWith("/Settings Button"));
        Assert.True(gear.GetProperty("takesClicks").GetBoolean());
        Assert.False(gear.TryGetProperty("text", out _), "an element without a text has no text field");
        var hidden = dump.Where(e => e.GetProperty("isUiElement").GetBoolean() && e.TryGetProperty("text", out var t) && t.GetString() == "").ToList();
        Assert.All(hidden, e => Assert.False(e.GetProperty("visible").GetBoolean()));

        // What the transporters do is the figure's business: no text names their states.
        string[] internalNames = ["Waiting", "FrontLoadingIn", "FrontWalking", "FrontWalkingBox", "BackWalking", "BackWalkingBox"];
        Assert.DoesNotContain(dump, e => e.TryGetProperty("text", out var t) && internalNames.Contains(t.GetString()));
    }

    /// <summary>
    /// Runs the game for the given frames under the input script, an empty one meaning no input,
    /// and returns the dumped elements.
    /// </summary>
    private List<JsonElement> Run(string script, int frames)
    {
        using var host = new HeadlessHost(new GameHostOptions { DataDirectory = _data, StartUtc = HeadlessHost.DeterministicStart });
        // The frame count and window height are passed as functions, so the input source can read
        // the host's current values while the game runs.
        var input = new ScriptedInputSource(InputScript.Parse(script), new InputInjector(), () => host.Time.FrameCount, () => host.Renderer.Height);
        using var game = GameCompositionRoot.Start(host, input);
        host.Run(frames);
        var file = Path.Combine(_data, "dump.json");
        // The dump is written before quitting is requested, so it shows the scene as the last
        // frame left it.
        SceneDump.Write(host, file);
        host.RequestQuit();
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        // Clone detaches each element from the document, which is disposed on return, and ToList
        // makes the copies before that happens.
        return doc.RootElement.EnumerateArray().Select(e => e.Clone()).ToList();
    }
}
