/*
 * Opens the map in eight languages and asserts that the layout check reports no fault for the
 * research building. The language is set before the scene facade leads to the map, and the check
 * waits until that scene is current and no load is pending.
 */
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Skills.Research;

/// <summary>The map's research building label ("Product Upgrades") holds its text in the languages that need two lines.</summary>
public sealed class ResearchBuildingLabelLayoutTests : IDisposable
{
    /// <summary>
    /// The language is static and outlives the session, so it goes back to English after each case.
    /// </summary>
    public void Dispose() => LocalizationService.SetLanguage(Language.English);

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.French)]
    [InlineData(Language.Spanish)]
    [InlineData(Language.Portuguese)]
    [InlineData(Language.Italian)]
    [InlineData(Language.German)]
    [InlineData(Language.Russian)]
    [InlineData(Language.Turkish)]
    public void The_research_buildings_label_stays_inside_its_plate(Language language)
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = s.Game;
        LocalizationService.SetLanguage(language);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, game.Frames.Context.Factory).ToMap());
        game.RunUntil("the map is shown", () => scenes.CurrentScene == Scenes.MapScene && !scenes.IsProcessingLoadRequest, 300);

        // The check covers the whole map; faults that do not name the building are left aside.
        var faults = s.Check("the map in " + language).Where(f => f.Contains("Research Building", StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
