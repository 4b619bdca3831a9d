/*
 * Builds the widget gallery in a headless host and drives it as a user would, without a window.
 * One class checks that the pages are found and that a drawn gallery reacts to a tap and the
 * wheel. The other checks how a requested name picks a page and that the gallery then opens
 * scrolled to it. Both run some frames before they read positions or counters, and destroy the
 * root objects at the end.
 */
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
        // Ordinal order compares character codes, so capitals sort before small letters whatever
        // the machine's language.
        Assert.Equal(titles.Order(StringComparer.Ordinal), titles);
    }

    [Fact]
    public void Gallery_builds_draws_and_answers_a_tap_and_the_wheel()
    {
        using var host = new HeadlessHost();
        // The host's own sprite log: silenced for this gallery only.
        SpriteLibrary.Log = _ => { };
        // The gallery must be built with this same injector, or the tap and wheel below would not
        // reach it.
        var input = new InputInjector();
        using var ui = GalleryApp.Build(host, input);
        host.RunFrames(2);
        var renderer = (NullRenderer)host.Renderer;
        // Clears what the first two frames added, so the count below is that of one frame.
        renderer.ResetCounters();
        host.RunFrames(1);
        Assert.True(renderer.DrawCalls > 200, $"only {renderer.DrawCalls} draw calls");

        var roots = host.Scenes.PersistentScene.RootObjects;
        var texts = roots.SelectMany(r => r.GetComponentsInChildren<Text>()).ToList();
        var counter = texts.Single(t => t.Name == "Counter");
        var collect = roots.SelectMany(r => r.GetComponentsInChildren<Button>()).Single(b => b.Name == "Ok");
        var at = collect.GetComponent<RectTransform>()!.ScreenRect.Center;
        // The tap shows in the counter only after frames have run and taken the input.
        input.Tap(at);
        host.RunFrames(3);
        Assert.Equal("Clicks: 1", counter.Value);

        var content = roots.SelectMany(r => r.GetComponentsInChildren<ScrollRect>()).Single(s => s.Name == "Gallery").Content!;
        // The pointer goes over the gallery first, then a negative wheel step scrolls down, which
        // raises the content's Y above 0.
        input.MoveTo(new Vector2(270, 480), false).Wheel(-3);
        host.RunFrames(3);
        Assert.True(content.AnchoredPosition.Y > 0);
        // Loops over a copy, since destroying a root may change the list it came from.
        foreach (var root in roots.ToArray()) root.DestroyImmediate();
    }
}

public class GalleryFocusTests
{
    /// <summary>
    /// The whole name must match, in any case: "Work" does not find WorkersPage. "factory" finds
    /// FactoryFlowPage as a declared name, and null finds nothing.
    /// </summary>
    [Theory]
    [InlineData(typeof(EconomyPage), "Economy", true)]
    [InlineData(typeof(UiShellPage), "uishell", true)]
    [InlineData(typeof(FactoryFlowPage), "FactoryFlow", true)]
    [InlineData(typeof(FactoryFlowPage), "factory", true)]
    [InlineData(typeof(FactoryFlowPage), "FACTORY", true)]
    [InlineData(typeof(WorkstationPage), "factory", false)]
    [InlineData(typeof(WorkersPage), "Work", false)]
    [InlineData(typeof(EconomyPage), "EconomyPage", false)]
    [InlineData(typeof(EconomyPage), null, false)]
    public void A_page_answers_to_its_class_name_without_the_suffix_and_to_its_declared_names(Type page, string? requested, bool expected) =>
        Assert.Equal(expected, GalleryFocus.Matches(page, requested));

    /// <summary>
    /// The chosen name comes back trimmed, " factory " as "factory", and null when neither is set.
    /// </summary>
    [Theory]
    [InlineData("Terms", "factory", "Terms")]
    [InlineData(null, "factory", "factory")]
    [InlineData("  ", " factory ", "factory")]
    [InlineData(null, "", null)]
    public void The_focus_variable_wins_over_the_older_one_and_blanks_count_as_unset(string? focus, string? older, string? expected) =>
        Assert.Equal(expected, GalleryFocus.Pick(focus, older));

    [Fact]
    public void The_older_variable_alone_opens_the_gallery_with_the_page_under_its_title_at_the_top()
    {
        // Must be in place before Build. It answers for the older variable alone and gives null
        // for any other name.
        using var environment = GalleryFocus.ReadVariablesFrom(name => name == GalleryFocus.OlderVariable ? "ScrollLayout" : null);
        using var host = new HeadlessHost();
        SpriteLibrary.Log = _ => { };
        using var ui = GalleryApp.Build(host, new InputInjector());
        host.RunFrames(4);
        var roots = host.Scenes.PersistentScene.RootObjects;
        var scroll = roots.SelectMany(r => r.GetComponentsInChildren<ScrollRect>()).Single(s => s.Name == "Gallery");
        var title = new ScrollLayoutPage().Title;
        var page = scroll.Content!.SceneObject.Children.Single(o => o.Name == title).GetComponent<RectTransform>()!;
        var scale = roots.SelectMany(r => r.GetComponentsInChildren<Canvas>()).First(c => c.Name == "Gallery Canvas").RootCanvas.ScaleFactor;
        // Y grows upward, so YMax is the top edge. Dividing the gap in screen pixels by the canvas
        // scale gives canvas units, the measure TitleRoom is compared in.
        var below = (scroll.GetComponent<RectTransform>()!.ScreenRect.YMax - page.ScreenRect.YMax) / scale;
        // Shows that the position comes from scrolling and not from a page that was near the top
        // anyway.
        Assert.True(scroll.Content.AnchoredPosition.Y > 1000, $"the gallery did not scroll ({scroll.Content.AnchoredPosition.Y})");
        Assert.Equal(GalleryFocus.TitleRoom, below, 1f);
        foreach (var root in roots.ToArray()) root.DestroyImmediate();
    }
}
