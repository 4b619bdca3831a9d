/*
 * Checks that texts stay legible on the backgrounds of the season screen and the pass offer, once
 * per theme. Each test loads the theme's visuals from the default content root, builds the view
 * from its scene template, applies the theme, and measures each text against the parsed background
 * colour. The view itself reports which texts lie on that background.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Events.Seasons.Scene;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Ui.Icons;
using Engine;
using Engine.Assets;
using Engine.Runtime;
using Game.Tests.Support;

namespace Game.Tests.Events.Seasons;

/// <summary>The season screen as each shipped theme dresses it.</summary>
public sealed class SeasonThemeLooksTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Field initializers run before this body, so the host already exists when EngineState.Current
    /// is read here.
    /// </summary>
    public SeasonThemeLooksTests() => IconNames.UseAtlas(EngineState.Current, new AssetLoader(AssetLoader.DefaultContentRoot));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The cases come from the enum itself, so a theme added there is tested with no edit here.
    /// </summary>
    public static TheoryData<EventSeasonTheme> Themes => new(Enum.GetValues<EventSeasonTheme>());

    private static EventSeasonVisualsConfig Shipped(EventSeasonTheme theme)
    {
        return EventSeasonVisualsConfig.Load(new AssetLoader(AssetLoader.DefaultContentRoot), EventSeasonVisualsService.ResourceFolder + EventSeasonVisualsService.AssetName(theme), theme);
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_texts_on_the_themes_background_read_on_it(EventSeasonTheme theme)
    {
        // The Halloween theme's dark background drew "Ends in", "Level 0" and the two track labels in the dark ink.
        var visuals = Shipped(theme);
        var screen = EventSeasonSceneTemplates.Screen(new SceneObject("Season Screen"), 0);
        screen.ApplyTheme(visuals);
        var ground = EventSeasonColors.Parse(visuals.MainBackgroundColor);
        var texts = screen.TextsOnTheBackground.ToList();
        // Zip stops at the shorter sequence, so without this count a text missing from the view
        // would go unchecked and the test would still pass.
        Assert.Equal(4, texts.Count);
        foreach (var (text, value) in texts.Zip(new[] { "Ends in 23d 23h", "Level 0", "Season Pass", "Free Pass" }))
        {
            text.Value = value;
            Assert.True(TextContrast.Unreadable(text, ground).Count == 0,
                $"{theme}: '{value}' reads {TextContrast.Ratio(text.Color, ground):0.00} on {visuals.MainBackgroundColor}");
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_pass_offers_texts_read_on_the_themes_window(EventSeasonTheme theme)
    {
        // The Halloween offer's window is dark too: its time left, dates and descriptions were drawn in the dark ink.
        var visuals = Shipped(theme);
        var offer = EventSeasonSceneTemplates.PassOffer(new SceneObject("Season Pass Offer"), 0);
        offer.ApplyTheme(visuals);
        var ground = EventSeasonColors.Parse(visuals.FullScreenOfferSetting.BackgroundColor);
        var texts = offer.TextsOnTheBackground.ToList();
        // An empty list would pass the loop below without checking anything; the count rules that
        // out.
        Assert.Equal(7, texts.Count);
        foreach (var text in texts)
        {
            // The same filler goes into each text, so the failure message names the scene object
            // instead of the value.
            text.Value = "Season Pass";
            Assert.True(TextContrast.Unreadable(text, ground).Count == 0,
                $"{theme}: '{text.SceneObject.Name}' reads {TextContrast.Ratio(text.Color, ground):0.00} on {visuals.FullScreenOfferSetting.BackgroundColor}");
        }
    }
}
