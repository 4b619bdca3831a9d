/*
 * Plays the super-worker features of the map scene: the building and HUD button that open the
 * screen, the worker panel, the two tutorials, the locked building and the way to the shop. The
 * tests prepare a game, open the map through MapFixture and then resolve the map's steps from its
 * scene context, which exists only while the map is loaded. Taps go through paths under the map's
 * canvas or through objects held by those steps, since the factory scene has a screen of its own.
 * Results are read from the map's views and from the super workers in the GamePlayParent context,
 * which both scenes work on.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.FactoryFloor.SuperGems.Enums;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Shop.SuperGems;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.Ui.Tutorials;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

/// <summary>The super-worker screen from the map: its building opens it, a card opens the worker panel, and an upgrade there spends both prices.</summary>
public sealed class SuperWorkersMapPlayTests
{
    [Fact]
    public void The_map_building_opens_the_screen_and_a_card_upgrades_its_super_worker()
    {
        // Five cards and 500 super gems are enough for level 2; the asserts at the end count on
        // these numbers.
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 5, superGems: 500);
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        game.Tap(SuperWorkerOverviewTemplates.MapBuildingName);
        // Possible only after OpenMap: ContextOf gives null for a scene that is not loaded.
        var step = game.Root.ContextOf(Scenes.MapScene)!.Resolve<SuperWorkersMapSceneStep>();
        Assert.True(step.Panel!.SceneObject.ActiveInHierarchy);

        // The factory scene has its own screen: the map's cards are found under the map's canvas.
        var card = SuperWorkersMapSceneStep.CanvasName + "/" + SuperWorkerOverviewTemplates.PanelName + "/Window/Super Worker List/Content/GeneralDistrict Super Workers/Items/"
                   + SuperWorkerScreenPlayTests.Card(SuperWorkerScreenPlayTests.Owned);
        // Brings the card into the visible part of the list before it is tapped.
        step.Panel.ScrollToShow(game.Find(card));
        // Two frames bring the list to rest where it was scrolled.
        game.RunFrames(2);
        game.Tap(card);
        Assert.True(step.WorkerPanel!.Visible.Visible.CurrentValue);
        Assert.False(step.WorkerPanel.Reroll.RerollContainer!.ActiveInHierarchy, "the map has no reroll");
        game.Tap(SuperWorkersMapSceneStep.CanvasName + "/Worker Info Panel/Card/Super Worker Info/Level Up Button");

        // Read from the GamePlayParent context and not from the map, to show that an upgrade made
        // on the map reaches the game's own super worker.
        var mary = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<List<SuperWorkerBundle>>().Single(b => b.WorkerModel.WorkerId.CurrentValue == SuperWorkerScreenPlayTests.Owned);
        // Level 1 with 5 cards becomes level 2 with 2 cards, so this level-up costs 3 cards.
        Assert.Equal((2, 2.0), (mary.LevelMcBundle.Model.Level.CurrentValue, mary.CardCurrencyBundle.Model.Amount.CurrentValue));
        // The card on the screen behind the worker panel must follow the model and show the new
        // level too.
        Assert.Equal("Level: 2", step.Screen!.Cards.Single(c => c.WorkerId == SuperWorkerScreenPlayTests.Owned).LevelText!.Value);
    }

    [Fact]
    public void The_map_huds_button_opens_the_maps_screen_and_shows_the_upgrade_badge()
    {
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 5, superGems: 500);
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        var map = game.Root.ContextOf(Scenes.MapScene)!;
        var button = map.Resolve<SuperWorkersHudButtonMapSceneStep>().HudButton!;
        var step = map.Resolve<SuperWorkersMapSceneStep>();
        Assert.True(button.SceneObject.ActiveInHierarchy);
        // The cards and super gems given above pay for a level-up, and that is what turns this
        // flag on.
        Assert.True(step.Availability!.Model.IsUpgradeAvailable.CurrentValue);
        Assert.False(step.Panel!.SceneObject.ActiveInHierarchy);

        // Taps the centre of the very button the map's step holds, so no lookup by path can pick a
        // button of the factory scene.
        game.Input.Tap(button.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        game.RunUntil("the screen opens", () => step.Panel!.SceneObject.ActiveInHierarchy, 30);
        Assert.True(step.Panel.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Follows the arrows in the order a player meets them: building, card, level-up button. Each
    /// arrow is waited for where its timing matters, because a running tutorial need not show its
    /// arrow in the first frame.
    /// </summary>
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
        // Checked before the upgrade, so that the last assert proves it was the upgrade that
        // started this tutorial.
        Assert.False(tutorials.BuySuperGemsTutorial!.IsRunning);
        game.RunUntil("the building's arrow shows", () => Arrow(step.Building!.TutorialParent!, SuperWorkerTutorialsMapSceneStep.UpgradeBuildingArrowName), 30);
        // One arrow at a time: the building's, where the camera has gone; the HUD button's waits behind it.
        Assert.True(Arrow(step.Building!.TutorialParent!, SuperWorkerTutorialsMapSceneStep.UpgradeBuildingArrowName));
        Assert.False(Arrow(map.Resolve<SuperWorkersHudButtonMapSceneStep>().HudButton!.TutorialParent!, SuperWorkerTutorialFactory.UpgradeHudButtonArrowName));

        game.Tap(SuperWorkerOverviewTemplates.MapBuildingName);
        var card = SuperWorkersMapSceneStep.CanvasName + "/" + SuperWorkerOverviewTemplates.PanelName + "/Window/Super Worker List/Content/GeneralDistrict Super Workers/Items/"
                   + SuperWorkerScreenPlayTests.Card(SuperWorkerScreenPlayTests.Owned);
        step.Panel!.ScrollToShow(game.Find(card));
        // Two frames bring the list to rest where it was scrolled.
        game.RunFrames(2);
        game.Tap(card);
        // The level-up button itself is the parent here, because Arrow searches only direct
        // children and would miss a view placed deeper.
        game.RunUntil("the level-up button's arrow shows", () => Arrow(step.WorkerPanel!.View.LevelUpButton!.SceneObject, SuperWorkerTutorialFactory.UpgradeLevelUpButtonArrowName), 30);
        Assert.True(Arrow(step.WorkerPanel!.View.LevelUpButton!.SceneObject, SuperWorkerTutorialFactory.UpgradeLevelUpButtonArrowName));
        game.Tap(SuperWorkersMapSceneStep.CanvasName + "/Worker Info Panel/Card/Super Worker Info/Level Up Button");

        // No wait stands between the tap and these two asserts: completing the one tutorial and
        // starting the other both belong to the level-up itself.
        Assert.True(upgrade.IsCompleted);
        Assert.True(tutorials.BuySuperGemsTutorial.IsRunning);
    }

    [Fact]
    public void On_the_map_the_upgrade_tutorial_focuses_the_first_district_and_a_level_up_short_of_super_gems_leads_through_the_pop_up_to_the_free_pack()
    {
        // Cards for two levels, super gems for one: the first upgrade spends all the gems.
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 50, superGems: 8);
        MapFixture.MakeAbleToBuyFactory11(game);
        // The initializer is kept because it holds the camera focus that is compared with the
        // building below.
        var initializer = MapFixture.OpenMap(game);
        var map = game.Root.ContextOf(Scenes.MapScene)!;
        var tutorials = map.Resolve<SuperWorkerTutorialsMapSceneStep>();
        var step = map.Resolve<SuperWorkersMapSceneStep>();
        Assert.True(tutorials.UpgradeTutorial!.IsRunning);
        // The camera is brought to the super workers' building in the first district, its arrow above the HUD's bottom bar.
        Assert.Same(step.Building!.Transform, initializer.CameraFocus!.CurrentFocusPoint);
        // The tutorial view is found under the building's anchor, but the rectangle measured is
        // that of the arrow inside the view, which is what the player sees.
        var arrow = step.Building.TutorialParent!.Children.Single(c => c.Name == SuperWorkerTutorialsMapSceneStep.UpgradeBuildingArrowName)
            .GetComponent<TutorialView>()!.Arrow!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        // The whole host is collected, with the objects of other scenes, so the path must both
        // start in MapScene and end at the bottom bar. Single fails when none or more than one
        // matches.
        var bottomBar = Engine.UI.DrawnScene.Collect(game.Host).Single(e => e.Path.StartsWith("MapScene/") && e.Path.EndsWith("/Hud/BottomBar")).ScreenRect;
        // Y grows downwards: YMax is the arrow's lower edge and the bar's Y its upper edge. An
        // arrow from 600 to 700 passes above a bar that starts at 720, one from 650 to 750 does
        // not; a negative Y would put it above the window.
        Assert.True(arrow.YMax <= bottomBar.Y && arrow.Y >= 0, $"the arrow {arrow} stands in the window above the bottom bar {bottomBar}");

        game.Tap(SuperWorkerOverviewTemplates.MapBuildingName);
        // Under the screen's title, the super gems a level-up spends.
        Assert.Equal(_Scripts.Services.Localization.Service.LocalizationService.Amount(8, false),
            game.TextOf(SuperWorkersMapSceneStep.CanvasName + "/" + SuperWorkerOverviewTemplates.PanelName + "/Window/Counters/" + _Scripts.Entities.SuperWorkers.Overview.Init.SuperWorkerFactory.SuperGemsCounterName + "/Amount"));
        var cards = step.Screen!;
        var owned = cards.Cards.Single(c => c.WorkerId == SuperWorkerScreenPlayTests.Owned);
        // Only the card that can level up shows its tutorial anchor, with the upgrade tutorial's arrow.
        Assert.Equal([SuperWorkerScreenPlayTests.Owned], cards.Cards.Where(c => c.TutorialParent!.ActiveSelf).Select(c => c.WorkerId));
        // ShowArrow is the model's decision and is set at once; the arrow in the scene follows it
        // and is therefore waited for.
        Assert.True(cards.SuperWorkerUpgradeTutorialModels.Single(m => m.WorkerIdAssignment == SuperWorkerScreenPlayTests.Owned).ShowArrow.CurrentValue);
        game.RunUntil("the card's arrow shows", () => Arrow(owned.TutorialParent!, SuperWorkerTutorialFactory.UpgradeCardArrowName), 30);
        Assert.True(Arrow(owned.TutorialParent!, SuperWorkerTutorialFactory.UpgradeCardArrowName));
        game.Tap(Card);
        // Over the card, the worker panel's own super gems and super cash, in place of the screen's counter.
        var counters = SuperWorkersMapSceneStep.CanvasName + "/Worker Info Panel/Counters/";
        // Still 8, as nothing has been spent yet: the panel's counter must agree with the one the
        // screen showed.
        Assert.Equal(_Scripts.Services.Localization.Service.LocalizationService.Amount(8, false),
            game.TextOf(counters + _Scripts.Entities.SuperWorkers.Overview.Init.SuperWorkerFactory.PanelSuperGemsCounterName + "/Amount"));
        Assert.True(game.Find(counters + _Scripts.Entities.SuperWorkers.Overview.Init.SuperWorkerFactory.PanelSuperCashCounterName).ActiveInHierarchy);
        Assert.False(game.Find(SuperWorkersMapSceneStep.CanvasName + "/" + SuperWorkerOverviewTemplates.PanelName + "/Window/Counters/"
                               + _Scripts.Entities.SuperWorkers.Overview.Init.SuperWorkerFactory.SuperGemsCounterName).ActiveSelf);
        // The first level-up takes the worker from level 1 to 2 and uses up the 8 super gems,
        // which sets the stage for the second tutorial.
        game.Tap(LevelUp);
        Assert.True(tutorials.UpgradeTutorial.IsCompleted);
        var buy = tutorials.BuySuperGemsTutorial!;
        Assert.True(buy.IsRunning);
        // A running tutorial does not always expect an action from the player, so the wait asks
        // for that state as well as for the arrow.
        game.RunUntil("the level-up button's arrow shows", () => buy.Model.IsUserActionExpected.CurrentValue
            && Arrow(step.WorkerPanel!.View.LevelUpButton!.SceneObject, SuperWorkerTutorialFactory.BuySuperGemsPanelArrowName), 30);
        // The panel shows the worker whose next level has its cards but not its super gems: the arrow is at its level-up.
        Assert.True(buy.Model.IsUserActionExpected.CurrentValue);
        Assert.True(Arrow(step.WorkerPanel!.View.LevelUpButton!.SceneObject, SuperWorkerTutorialFactory.BuySuperGemsPanelArrowName));

        // The second level-up has its cards but no super gems left. It is refused, so the pop-up
        // opens and the level below is still 2.
        game.Tap(LevelUp);
        var popUp = map.Resolve<NeedMoreSuperGemsMapSceneStep>();
        Assert.True(popUp.View!.SceneObject.ActiveInHierarchy, "the pop-up, not only a banner");
        Assert.Equal(2, game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<List<SuperWorkerBundle>>()
            .Single(b => b.WorkerModel.WorkerId.CurrentValue == SuperWorkerScreenPlayTests.Owned).LevelMcBundle.Model.Level.CurrentValue);
        // The pop-up's arrow has the same name as the one on the level-up button, so only the
        // parent tells them apart. That is why both places are checked: shown here, gone there.
        var shopButton = popUp.View.GetComponent<_Scripts.Entities.SuperWorkers.Upgrade.NeedMoreSuperGemsView>()!.TutorialArrowParent!;
        game.RunUntil("the pop-up's arrow shows", () => Arrow(shopButton, SuperWorkerTutorialFactory.BuySuperGemsPanelArrowName), 30);
        Assert.True(Arrow(shopButton, SuperWorkerTutorialFactory.BuySuperGemsPanelArrowName));
        Assert.False(Arrow(step.WorkerPanel.View.LevelUpButton.SceneObject, SuperWorkerTutorialFactory.BuySuperGemsPanelArrowName), "one arrow at a time");

        // The store button goes back to the factory and opens its shop at the super gems, where the pack is free.
        game.Input.Tap(popUp.View.OpenShopButton!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        // Taken from the project and not from the map's context, because the service is still
        // needed after the map scene has been left.
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the game scene is back", () => scenes.CurrentScene == Scenes.Game, 120);
        // The order inside the condition matters: the loading check comes first, so ShopModel is
        // not asked for until the factory has loaded.
        game.RunUntil("the shop opens", () => !scenes.IsLoadingFactory && game.Frames.Context.Get<ShopModel>().Visible.CurrentValue, 30);
        var shop = game.Frames.Context.Get<ShopModel>();
        Assert.True(shop.Visible.CurrentValue);
        // The shop must open at the super gem section, not merely open.
        Assert.Equal(IapShopSection.SuperGemItems, shop.ActiveIapShopSection.CurrentValue);
        var package = game.Frames.Context.Get<SuperGemPurchases>().Bundles[SuperGemsShopItem.Handful].Model;
        // The price is 0 and the amount is the tutorial's own FreeAmount, so the check follows
        // that value if it changes.
        Assert.Equal((0d, BuySuperGemsTutorialController.FreeAmount), (package.Cost.CurrentValue, package.Amount.CurrentValue));
    }

    [Fact]
    public void Before_the_chest_tutorial_the_map_building_says_what_unlocks_it_and_a_tap_shows_it_in_a_banner_instead_of_the_screen()
    {
        using var game = Skills.Tree.SkillTreePathFixture.Start(tutorialsDone: false);
        // The chest tutorial's state is written into the loaded savegame first and the game
        // reloaded afterwards, so that it comes up with the building still locked.
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.ChestClaimedOnceTutorialSavegame.TutorialState.Value = _Scripts.Core.Ui.Enums.TutorialState.BeforeTutorial;
        Skills.Tree.SkillTreePathFixture.Reload(game);
        // The building is unlocked by workstation 6. Were six slots open already, the locked state
        // checked below would have no ground, so the test stops here.
        Assume(game.Frames.Production!.Slots.UnlockedSlots.CurrentValue < 6);
        var map = MapFixture.OpenMap(game);
        var step = game.Root.ContextOf(Scenes.MapScene)!.Resolve<SuperWorkersMapSceneStep>();
        // The expected text is built by the game's own localization for workstation 6 of the first
        // factory, and serves both the plate on the building and the banner.
        var unlock = _Scripts.Services.Localization.Service.LocalizationService.UnlockWorkstationXInFactory(6, _Scripts.Core.Domain.Factory.D1_F0_IronOreFactory);
        var locked = SuperWorkerOverviewTemplates.MapBuildingName + "/" + SuperWorkersMapSceneStep.LockedName;
        Assert.True(game.Find(locked).ActiveInHierarchy);
        Assert.Equal(unlock, game.TextOf(locked + "/Locked Plate/Locked Text"));
        // While the building is locked, its usual label must be hidden, so that the locked plate
        // is not doubled by a second text.
        Assert.False(step.Building!.SuperWorkersLabel!.SceneObject.ActiveSelf);
        Assert.DoesNotContain(step.Building.SceneObject.Children, c => c.Name == "Label Plate" && c.ActiveSelf);
        // The HUD's super-worker button waits for the tutorial too.
        Assert.False(game.Root.ContextOf(Scenes.MapScene)!.Resolve<SuperWorkersHudButtonMapSceneStep>().HudButton!.SceneObject.ActiveSelf);

        // Resets the banner, so that the unlock text read after the tap can only come from that
        // tap.
        map.Banner!.ShowBannerWithText("");
        game.Tap(SuperWorkerOverviewTemplates.MapBuildingName);
        Assert.Equal(unlock, map.Banner.Model.PopUpBannerText.CurrentValue);
        Assert.False(step.Panel!.SceneObject.ActiveInHierarchy, "a locked building opens nothing");
    }

    /// <summary>
    /// A broken assumption fails the test with this message; it does not skip it.
    /// </summary>
    private static void Assume(bool condition) => Assert.True(condition, "the fixture's first factory has fewer than six slots");

    /// <summary>
    /// Has to name the same worker as SuperWorkerScreenPlayTests.Owned: the test that taps this
    /// card checks the level of Owned afterwards. Change both together.
    /// </summary>
    private const string Card = SuperWorkersMapSceneStep.CanvasName + "/" + SuperWorkerOverviewTemplates.PanelName
                                + "/Window/Super Worker List/Content/GeneralDistrict Super Workers/Items/" + SuperWorkerCardTemplates.CardNamePrefix + nameof(WorkerId.R_Tony);

    /// <summary>
    /// Begins with the map's canvas because the factory scene has a worker panel whose path ends in
    /// the same way.
    /// </summary>
    private const string LevelUp = SuperWorkersMapSceneStep.CanvasName + "/Worker Info Panel/Card/Super Worker Info/Level Up Button";

    /// <summary>Whether the arrow of the tutorial view <paramref name="name"/> under <paramref name="parent"/> shows: the arrow itself, not its view, which stays after the tutorial ends.</summary>
    private static bool Arrow(Engine.SceneObject parent, string name) =>
        parent.Children.Any(c => c.Name == name && c.GetComponent<TutorialView>()?.Arrow is { ActiveInHierarchy: true });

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
        // A null context means that the map scene has been left. Only then is the shop panel
        // looked up, since the condition stops at its first false part.
        game.RunUntil("the game scene's shop opens", () => game.Root.ContextOf(Scenes.MapScene) == null && game.Find("Shop Panel").ActiveInHierarchy, 300);
    }
}
