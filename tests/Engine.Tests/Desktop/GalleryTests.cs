using System.Numerics;
using Brightworks.Desktop.Gallery;
using Engine.Input;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;

namespace Engine.Tests.Desktop;

public class GalleryTests
{
    [Fact]
    public void Registry_finds_every_page_sorted_by_title()
    {
        var titles = GalleryRegistry.FindPages().Select(p => p.Title).ToList();
        Assert.Contains("Rich text", titles);
        Assert.Contains("Sprite shapes", titles);
        Assert.Equal(titles.Order(StringComparer.Ordinal), titles);
    }

    [Fact]
    public void Gallery_builds_draws_and_answers_a_tap_and_the_wheel()
    {
        var previousLog = SpriteLibrary.Log;
        SpriteLibrary.Log = _ => { };
        try
        {
            using var host = new HeadlessHost();
            var input = new InputInjector();
            using var ui = GalleryApp.Build(host, input);
            host.RunFrames(2);
            var renderer = (NullRenderer)host.Renderer;
            renderer.ResetCounters();
            host.RunFrames(1);
            Assert.True(renderer.DrawCalls > 200, $"only {renderer.DrawCalls} draw calls");

            var roots = host.Scenes.PersistentScene.RootObjects;
            var texts = roots.SelectMany(r => r.GetComponentsInChildren<Text>()).ToList();
            var counter = texts.Single(t => t.Name == "Counter");
            var collect = roots.SelectMany(r => r.GetComponentsInChildren<Button>()).Single(b => b.Name == "Ok");
            var at = collect.GetComponent<RectTransform>()!.ScreenRect.Center;
            input.Tap(at);
            host.RunFrames(3);
            Assert.Equal("Clicks: 1", counter.Value);

            var content = roots.SelectMany(r => r.GetComponentsInChildren<ScrollRect>()).Single(s => s.Name == "Gallery").Content!;
            input.MoveTo(new Vector2(270, 480), false).Wheel(-3);
            host.RunFrames(3);
            Assert.True(content.AnchoredPosition.Y > 0);
            foreach (var root in roots.ToArray()) root.DestroyImmediate();
        }
        finally
        {
            SpriteLibrary.Log = previousLog;
        }
    }
}
