using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.Workers.Roster;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

/// <summary>The super-worker screen from the map: its building opens it, a card opens the worker panel, and an upgrade there spends both prices.</summary>
public sealed class SuperWorkersMapPlayTests
{
    [Fact]
    public void The_map_building_opens_the_screen_and_a_card_upgrades_its_super_worker()
    {
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 5, superGems: 500);
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        game.Tap(SuperWorkerOverviewTemplates.MapBuildingName);
        var step = game.Root.ContextOf(Scenes.MapScene)!.Resolve<SuperWorkersMapSceneStep>();
        Assert.True(step.Panel!.SceneObject.ActiveInHierarchy);

        // The factory scene has its own screen: the map's cards are found under the map's canvas.
        var card = SuperWorkersMapSceneStep.CanvasName + "/" + SuperWorkerOverviewTemplates.PanelName + "/Window/Super Worker List/Content/GeneralDistrict Super Workers/Items/"
                   + SuperWorkerScreenPlayTests.Card(SuperWorkerScreenPlayTests.Owned);
        step.Panel.ScrollToShow(game.Find(card));
        game.RunFrames(2);
        game.Tap(card);
        Assert.True(step.WorkerPanel!.Visible.Visible.CurrentValue);
        Assert.False(step.WorkerPanel.Reroll.RerollContainer!.ActiveInHierarchy, "the map has no reroll");
        game.Tap(SuperWorkersMapSceneStep.CanvasName + "/Worker Info Panel/Card/Super Worker Info/Level Up Button");

        var mary = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<List<SuperWorkerBundle>>().Single(b => b.WorkerModel.WorkerId.CurrentValue == SuperWorkerScreenPlayTests.Owned);
        Assert.Equal((2, 2.0), (mary.LevelMcBundle.Model.Level.CurrentValue, mary.CardCurrencyBundle.Model.Amount.CurrentValue));
        Assert.Equal("Level: 2", step.Screen!.Cards.Single(c => c.WorkerId == SuperWorkerScreenPlayTests.Owned).LevelText!.Value);
    }

    [Fact]
    public void The_map_huds_button_opens_the_maps_screen_and_shows_the_upgrade_badge()
    {
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 5, superGems: 500);
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        var map = game.Root.ContextOf(Scenes.MapScene)!;
        var button = map.Resolve<SuperWorkersMapHudButtonSceneStep>().HudButton!;
        var step = map.Resolve<SuperWorkersMapSceneStep>();
        Assert.True(button.SceneObject.ActiveInHierarchy);
        Assert.True(step.Availability!.Model.IsUpgradeAvailable.CurrentValue);
        Assert.False(step.Panel!.SceneObject.ActiveInHierarchy);

        game.Input.Tap(button.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        game.RunFrames(3);
        Assert.True(step.Panel.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_first_upgrade_on_the_map_follows_the_upgrade_tutorials_arrows_there_completes_it_and_starts_the_buy_super_gems_tutorial()
    {
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 5, superGems: 500);
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        var map = game.Root.ContextOf(Scenes.MapScene)!;
        var tutorials = map.Resolve<SuperWorkerTutorialsMapSceneStep>();
        var step = map.Resolve<SuperWorkersMapSceneStep>();
        var upgrade = tutorials.UpgradeTutorial!;
        Assert.True(upgrade.IsRunning, "a super worker at level 1 can level up");
        Assert.False(tutorials.BuySuperGemsTutorial!.IsRunning);
        game.RunFrames(2);
        Assert.True(Arrow(map.Resolve<SuperWorkersMapHudButtonSceneStep>().HudButton!.TutorialParent!, SuperWorkerTutorialFactory.UpgradeHudButtonArrowName));
        Assert.True(Arrow(step.Building!.TutorialParent!, SuperWorkerTutorialsMapSceneStep.UpgradeBuildingArrowName));

        game.Tap(SuperWorkerOverviewTemplates.MapBuildingName);
        var card = SuperWorkersMapSceneStep.CanvasName + "/" + SuperWorkerOverviewTemplates.PanelName + "/Window/Super Worker List/Content/GeneralDistrict Super Workers/Items/"
                   + SuperWorkerScreenPlayTests.Card(SuperWorkerScreenPlayTests.Owned);
        step.Panel!.ScrollToShow(game.Find(card));
        game.RunFrames(2);
        game.Tap(card);
        game.RunFrames(2);
        Assert.True(Arrow(step.WorkerPanel!.View.LevelUpButton!.SceneObject, SuperWorkerTutorialFactory.UpgradeLevelUpButtonArrowName));
        game.Tap(SuperWorkersMapSceneStep.CanvasName + "/Worker Info Panel/Card/Super Worker Info/Level Up Button");

        Assert.True(upgrade.IsCompleted);
        Assert.True(tutorials.BuySuperGemsTutorial.IsRunning);
    }

    private static bool Arrow(Engine.SceneObject parent, string name) => parent.Children.Any(c => c.Name == name && c.ActiveInHierarchy);

    [Fact]
    public void The_maps_screen_footer_has_its_chest_button_which_opens_the_game_scenes_shop_at_the_chests()
    {
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 5, superGems: 500);
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        game.Tap(SuperWorkerOverviewTemplates.MapBuildingName);
        var button = SuperWorkersMapSceneStep.CanvasName + "/" + SuperWorkerOverviewTemplates.PanelName + "/Window/Footer/" + SuperWorkerOverviewTemplates.GoToShopButtonName;
        Assert.Equal(_Scripts.Services.Localization.Service.LocalizationService.GetLocalizedTerm(_Scripts.Services.Localization.LocaKeys.OpenChest), game.TextOf(button + "/Label"));
        game.Tap(button);
        game.RunUntil("the game scene's shop opens", () => game.Root.ContextOf(Scenes.MapScene) == null && game.Find("Shop Panel").ActiveInHierarchy, 300);
    }
}
