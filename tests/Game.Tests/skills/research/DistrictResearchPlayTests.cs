/*
 * Plays the district research screen across its scenes: a session starts in the factory, goes to
 * the map, opens the screen from a district's building and reads its models and views through that
 * scene's context. The tests cover the way in and out, locked buildings, the match with the
 * factory scene's research factors, the best-factory badge and the video allowance. Research state
 * and ownership live in the save game, so a value set or started in one scene is expected in the
 * next. Scene changes take frames, so contexts are resolved after a wait has seen them loaded.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Skills.Research;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Map.Research;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Map.World;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Skills.Research;

/// <summary>The district research screen as a player meets it: from a district's building on the map, a research started there, and back.</summary>
public sealed class DistrictResearchPlayTests
{
    /// <summary>
    /// Works once the research scene is loaded: before that, and after the screen is closed,
    /// ContextOf gives null and this call fails.
    /// </summary>
    private static RecipeUpgradesSceneInitializer Screen(GameSession game) =>
        game.Root.ContextOf(Scenes.RecipeUpgrades)!.Resolve<RecipeUpgradesSceneInitializer>();

    private static ISceneManagementService Scenes_(GameSession game) => game.Project.Resolve<ISceneManagementService>();

    /// <summary>
    /// Short way to the screen for tests that are not about getting there. It calls the building's
    /// handler directly, then waits first for the scene and then for its list. The second wait
    /// looks for Factory 1, the item of the General district's owned first factory, which is the
    /// district the callers here use.
    /// </summary>
    private static RecipeUpgradesSceneInitializer OpenFromMap(GameSession game, District district = District.GeneralDistrict)
    {
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        var building = game.Root.ContextOf(Scenes.MapScene)!.Resolve<DistrictResearchBuildingMapSceneStep>().Buildings[district];
        // The building sits in its district of the world map: the camera is brought over it as a player would drag it there.
        building.OnTapped();
        // Both conditions are needed: the context must exist for Screen to resolve from it, and
        // the current scene must have switched for the screen to be the one that takes input.
        game.RunUntil("the research screen is shown", () => game.Root.ContextOf(Scenes.RecipeUpgrades) != null && Scenes_(game).CurrentScene == Scenes.RecipeUpgrades, 20);
        game.RunUntil("the owned factory's item is listed", () => game.Find("Factory 1").ActiveInHierarchy, 30);
        return Screen(game);
    }

    [Fact]
    public void From_the_map_building_the_screen_lists_the_owned_factories_a_research_starts_there_and_the_close_button_returns_to_the_map()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        // Goes through a real tap on the named building, unlike OpenFromMap, so this test also
        // covers the building's reaction to input.
        game.Tap(DistrictResearchBuildingMapSceneStep.BuildingName(District.GeneralDistrict));
        game.RunUntil("the research screen is shown", () => game.Root.ContextOf(Scenes.RecipeUpgrades) != null && Scenes_(game).CurrentScene == Scenes.RecipeUpgrades, 20);
        game.RunUntil("the owned factory's item is listed", () => game.Find("Factory 1").ActiveInHierarchy, 30);
        var screen = Screen(game);

        // Only the first factory of the district is owned: only its item shows, every factory of the district has one.
        Assert.Equal(6, screen.FactoryItems.Count);
        Assert.True(game.Find("Factory 1").ActiveInHierarchy);
        Assert.All(screen.FactoryItems.Where(f => f.Key != Factory.D1_F0_IronOreFactory), f => Assert.False(f.Value.SceneObject.ActiveInHierarchy));
        Assert.Equal(LocalizationService.DistrictName(District.GeneralDistrict), game.TextOf(DistrictResearchScreenView.ScreenName + "/District Name"));
        // The list's box ends under the one item shown: no empty band down to the bottom of the screen.
        var listBox = screen.Screen!.ScrollView!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var item = game.Find("Factory 1").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        // Both ends of the list's box may stand out from the item by 0 to 20 units: a negative
        // difference would mean the item is cut off, a larger one an empty band.
        Assert.InRange(listBox.YMax - item.YMax, 0, 20);
        Assert.InRange(item.Y - listBox.Y, 0, 20);
        // The only owned factory of the district is its best.
        Assert.Equal(Factory.D1_F0_IronOreFactory, screen.BestFactory!.BestFactoryInDistrict.CurrentValue);

        game.Tap("Factory 1/" + DistrictResearchFactoryItemView.OpenButtonName);
        var panel = screen.ResearchPanels[Factory.D1_F0_IronOreFactory];
        Assert.True(panel.Panel.Model.Visible.CurrentValue);
        // Opened without a focused recipe, the panel shows the last of the recipes bought so far.
        var output = panel.View.RecipeTransforms.Last(r => r.Value.SceneObject.ActiveInHierarchy).Key;
        var model = screen.Research!.Models[output];
        // The path is built from the recipe found above, so the tap lands on the same research
        // whose model is checked next.
        game.Tap(RecipeUpgradeListView.PanelName + " 1/Window/Recipes/Content/Research " + output + "/Levels/Bronze Item/Upgrade Button");

        // The research runs at once, as in the factory: its status box, its factory's progress bar and its tile's bar.
        Assert.True(model.IsUpgrading.CurrentValue);
        Assert.True(game.Find(RecipeUpgradeListView.PanelName + " 1/Window/Research Status Container/Research Status").ActiveInHierarchy);
        // Without the super cash for a skip, the skip opens the need-more-super-cash panel; the research goes on.
        game.Savegame.Loaded!.PayloadSavegame.SuperCashSavegame.Amount.Value = 0;
        game.Tap(RecipeUpgradeListView.PanelName + " 1/Window/Research Status Container/Research Status/Skip Button");
        var needMore = screen.NeedMoreSuperCashView!;
        Assert.True(needMore.SceneObject.ActiveInHierarchy);
        Assert.True(model.IsUpgrading.CurrentValue);
        // Taps the centre of the button's rectangle on the screen instead of calling its handler,
        // so something lying over the button would make the test fail.
        game.Input.Tap(needMore.CloseButton!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        game.RunUntil("the need-more panel closes", () => !needMore.SceneObject.ActiveInHierarchy, 30);
        Assert.False(needMore.SceneObject.ActiveInHierarchy);
        // The panel is closed first, as the progress bars checked next belong to the factory list
        // behind it.
        game.Tap(RecipeUpgradeListView.PanelName + " 1/Window/" + RecipeUpgradeListView.CloseButtonName);
        Assert.True(screen.FactoryItems[Factory.D1_F0_IronOreFactory].ResearchProgressParent!.ActiveInHierarchy);
        Assert.True(screen.RecipeTiles[output].ResearchOverlay!.ActiveInHierarchy);
        // The remaining time changes while the test runs, so the text is checked for being filled
        // and not for a fixed value.
        Assert.NotEqual("", game.TextOf("Factory 1/Research Progress/Remaining Time"));

        var close = screen.Hud!.CloseButtonRef!.SceneObject.GetComponent<Engine.UI.RectTransform>()!;
        game.Input.Tap(close.ScreenRect.Center);
        // Three things must hold: the map is current, its context exists and the research context
        // is gone. Without the last, a screen left loaded behind the map would pass unnoticed.
        game.RunUntil("back on the map, the screen unloaded", () => Scenes_(game).CurrentScene == Scenes.MapScene && game.Root.ContextOf(Scenes.MapScene) != null
            && game.Root.ContextOf(Scenes.RecipeUpgrades) == null, 20);

        // The research goes on in the factory scene.
        game.Restart();
        // The same recipe key finds the research in the factory's own dictionary, which was built
        // after the restart, so the running state must have come through the save game.
        Assert.True(game.Frames.Production.RecipeUpgrades[output].IsUpgrading.CurrentValue);
    }

    [Fact]
    public void A_locked_building_opens_nothing_and_says_what_is_missing_the_districts_first_factory_or_the_research_tutorials_start()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        MapFixture.MakeAbleToBuyFactory11(game);
        var map = MapFixture.OpenMap(game);
        var buildings = game.Root.ContextOf(Scenes.MapScene)!.Resolve<DistrictResearchBuildingMapSceneStep>().Buildings;
        // Collects the banners from before the first tap, so a banner shown during the tap itself
        // is not missed. The list is never cleared, which is why the second banner is read with
        // Last.
        var banners = new List<string>();
        using var _ = R3.ObservableSubscribeExtensions.Subscribe(map.Banner!.BannerShown, banners.Add);
        Assert.Equal(6, buildings.Count);
        Assert.True(buildings[District.GeneralDistrict].IsUnlocked);
        Assert.False(buildings[District.GeneralDistrict].LockImage!.SceneObject.ActiveSelf);

        var automotive = buildings[District.AutomotiveDistrict];
        Assert.True(automotive.LockImage!.SceneObject.ActiveSelf);
        automotive.OnTapped();
        game.RunUntil("the locked building's banner", () => banners.Count > 0, 30);
        // Single also proves that one tap on the locked building brought one banner, not several.
        // The text names the district's first factory, then the district.
        Assert.Equal(LocalizationService.GetFormattedLocalizationTerm(LocaKeys.UnlockFactoryInDistrict,
            LocalizationService.Factory(District.AutomotiveDistrict.GetFirstFactory()), LocalizationService.DistrictName(District.AutomotiveDistrict)), banners.Single());

        // Before the research tutorial has begun every building is locked, and says where the research starts.
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.RecipeUpgradesButtonTutorialArrowSavegame.TutorialState.Value = TutorialState.BeforeTutorial;
        Assert.All(buildings.Values, b => Assert.False(b.IsUnlocked));
        Assert.True(buildings[District.GeneralDistrict].LockImage!.SceneObject.ActiveSelf);
        game.Tap(DistrictResearchBuildingMapSceneStep.BuildingName(District.GeneralDistrict));
        Assert.Equal(LocalizationService.GetFormattedLocalizationTerm(LocaKeys.EventsFeatureUnlockDescription, TutorialConstants.RecipeUpgradeTutorialSlot,
            LocalizationService.Factory(Factory.D1_F0_IronOreFactory)), banners.Last());
        // Ten frames, the span in which a tap that opened the screen would have begun loading it.
        game.Host.RunUntil(() => game.Root.ContextOf(Scenes.RecipeUpgrades) != null || Scenes_(game).CurrentScene != Scenes.MapScene, 10);
        Assert.Equal(Scenes.MapScene, Scenes_(game).CurrentScene);
        Assert.Null(game.Root.ContextOf(Scenes.RecipeUpgrades));
    }

    [Fact]
    public void The_screen_gives_each_research_level_the_factor_the_factory_scene_gives_it_with_the_same_recipe_skills()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var skills = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<int, SkillBundle>>();
        var recipeSkills = SkillsUtil.GetAllSkillBundlesForTypes(skills, SkillsUtil.RecipeSkillTypes).ToList();
        // Guards the test's premise: without a skill for all recipes among them, the comparison
        // could pass with little or nothing boosted.
        Assert.Contains(recipeSkills, b => b.SkillModel.Type == SkillType.AllRecipes);
        // Both skills touch the Silver level, so its factor is the one in which a skill left out
        // by the screen would show.
        foreach (var bundle in recipeSkills.Where(b => b.SkillModel.Type is SkillType.AllRecipes or SkillType.SilverRecipe)) bundle.LevelModel.UpdateLevel(2);
        var floor = game.Frames.Production.RecipeUpgrades;
        var output = floor.Keys.First();
        floor[output].SetRecipeUpgradeLevel(RecipeUpgradeLevel.Silver);
        // Waits for two things: the current factor has caught up with the Silver level, and that
        // level's factor is above the table's own. The second shows that the skills' boost has
        // reached the research before the values are copied.
        game.RunUntil("the floor's research gives the boosted Silver factor", () => floor[output].ProductionFactor.CurrentValue == floor[output].GetProductionFactorAt(RecipeUpgradeLevel.Silver)
            && floor[output].GetProductionFactorAt(RecipeUpgradeLevel.Silver) > game.Project.Resolve<IRecipeUpgradeData>().GetProductionFactor(output, RecipeUpgradeLevel.Silver), 30);
        // Copied as plain numbers while the factory scene is still there, because the comparison
        // happens after the game has moved on to the map and the research screen.
        var inFactory = Enum.GetValues<RecipeUpgradeLevel>().ToDictionary(l => l, l => floor[output].GetProductionFactorAt(l));
        var current = floor[output].ProductionFactor.CurrentValue;

        var model = OpenFromMap(game).Research!.Models[output];
        // Compared to 12 decimal places, as the two scenes may reach the same product by
        // differently rounded steps.
        Assert.Equal(current, model.ProductionFactor.CurrentValue, 12);
        foreach (var level in Enum.GetValues<RecipeUpgradeLevel>()) Assert.Equal(inFactory[level], model.GetProductionFactorAt(level), 12);
        // The skills count: the Silver factor is above the table's own.
        var table = game.Project.Resolve<IRecipeUpgradeData>().GetProductionFactor(output, RecipeUpgradeLevel.Silver);
        // Equality with the factory is not enough, since both scenes could leave the skills out
        // and still agree; the factor must exceed the table's by more than rounding.
        Assert.True(model.ProductionFactor.CurrentValue > table + 1e-6, $"{model.ProductionFactor.CurrentValue} is not above the table's {table}.");

        // The back key leaves the screen as its close button does.
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        game.RunUntil("back on the map", () => Scenes_(game).CurrentScene == Scenes.MapScene && game.Root.ContextOf(Scenes.RecipeUpgrades) == null, 20);
    }

    /// <summary>
    /// With one factory owned there is nothing to compare, so the badge stays hidden although the
    /// best factory is already known; owning the second makes it appear on the first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_best_badge_marks_the_districts_best_factory_only_once_its_second_factory_is_owned(bool secondOwned)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        if (secondOwned)
            PayloadSavegameExtensions.GetFactorySavegame(game.Savegame.Loaded!.PayloadSavegame, Factory.D1_F1_CopperFactory)!
                .OwnershipSavegame.IsPurchased.Value = true;
        var screen = OpenFromMap(game);

        // Equal prestige: the district's first factory is its best.
        Assert.Equal(Factory.D1_F0_IronOreFactory, screen.BestFactory!.BestFactoryInDistrict.CurrentValue);
        Assert.Equal(secondOwned, game.Find("Factory 1/Best Badge/Best Label").ActiveInHierarchy);
        Assert.False(screen.FactoryItems[Factory.D1_F1_CopperFactory].BestBadge!.IsShown);
        if (secondOwned) Assert.Equal(LocalizationService.Best(), game.TextOf("Factory 1/Best Badge/Best Label"));
    }
    /// <summary>
    /// Stands in for the video service with a video that is ready and pays at once, so the test
    /// depends on the research's own allowance and cooldown and not on an ad's course.
    /// </summary>
    private sealed class WatchedVideo : IRewardedVideoService
    {
        public ReadOnlyReactiveProperty<VideoState> State { get; } =
            new ReactiveProperty<VideoState>(VideoState.Ready);
        public void ResetState() { }
        /// <summary>
        /// The handler is called before Show returns, with the same reward for any location, so no
        /// frames pass for a video to play.
        /// </summary>
        public void Show(AdLocation location, RewardResultHandler onResult) =>
            onResult(RewardResult.Rewarded);
    }

    [Fact]
    public void A_video_on_the_screen_takes_time_off_the_running_research_counting_toward_the_districts_allowance_until_its_cooldown_stops_the_button()
    {
        // The binding is handed over at the start of the session, so what resolves the video
        // service later gets this one.
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.Bind<IRewardedVideoService>().FromInstance(new WatchedVideo()));
        var screen = OpenFromMap(game);
        var research = screen.Research!;
        var output = research.Models.Keys.First();
        // The level is set before the countdown starts, so that the research running is the one
        // from Gold to Jade.
        research.Models[output].SetRecipeUpgradeLevel(RecipeUpgradeLevel.Gold);
        research.Controllers[output].StartCountdown(RecipeUpgradeLevel.Jade);   // a long research, which no video ends
        screen.ResearchPanels[Factory.D1_F0_IronOreFactory].Panel.Controller.Open();
        // Single fails the test unless exactly one status view sits under the container, so the
        // button tapped later cannot be another's.
        var status = screen.ResearchPanels[Factory.D1_F0_IronOreFactory].View.CurrentResearchStatusContainer!.GetComponentsInChildren<CurrentResearchStatusView>(true).Single();
        // The opened panel is laid out as it is first drawn: its video button is tapped once it stays where it is.
        var videoButton = status.VideoButton!.GetComponent<Engine.UI.RectTransform>()!;
        // Starts as null, which equals no rectangle, so the first check is false and the wait
        // needs two readings alike. If the button stands at A, then B, then B, the third check
        // ends it.
        Engine.Rect? lastPlace = null;
        game.RunUntil("the opened panel is laid out", () =>
        {
            var place = videoButton.ScreenRect;
            var still = place == lastPlace;
            lastPlace = place;
            return still;
        }, 30);
        var timer = research.Controllers[output].ResearchTimer;
        // This is the district's own part of the save game, not the research's, so the count is
        // read where other scenes would find it too.
        var saved = game.Savegame.Loaded!.PayloadSavegame.GetDistrictSavegame(District.GeneralDistrict)!.ResearchTimeReductionSavegame;
        var cut = research.Reward!.TimeReductionSeconds.CurrentValue;
        var allowance = research.VideoAllowance.WatchableAdsAmount;
        // With an allowance of one the loop would see just the reset to 0; above one it also sees
        // the count rise.
        Assert.True(allowance > 1);

        for (var watched = 1; watched <= allowance; watched++)
        {
            Assert.True(status.VideoButton!.Interactable, "video " + watched);
            // Read anew in each round, because the previous video has already moved the
            // expiration. Being a point in time, it does not drift while frames pass, so the cut
            // can be checked exactly.
            var end = timer.ExpirationTime.CurrentValue;
            game.Input.Tap(status.VideoButton.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
            game.RunUntil("video " + watched + " cuts the research", () => timer.ExpirationTime.CurrentValue == end.AddSeconds(-cut), 30);
            Assert.Equal(end.AddSeconds(-cut), timer.ExpirationTime.CurrentValue);
            // The count is the district's, in its save game: the floor's videos count toward the same allowance.
            Assert.Equal(watched < allowance ? watched : 0, saved.WatchedAdsCountSavegame.Count.Value);
        }

        Assert.True(research.VideoCooldown.Model.IsActive.CurrentValue, "the allowance used up starts the cooldown");
        // The used-up allowance must disable the button and show the cooldown's text, while the
        // research itself goes on.
        Assert.False(status.VideoButton!.Interactable);
        Assert.True(status.CooldownText!.SceneObject.ActiveSelf);
    }
}
