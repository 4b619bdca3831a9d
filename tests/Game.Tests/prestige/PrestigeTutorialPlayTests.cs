/*
 * Plays one long session through GameSession the way a player would, tapping objects by path and
 * waiting with RunUntil between scene changes. The savegame is prepared first, then control goes
 * from the factory floor to the map, back through a factory reload, to the map again and into the
 * prestige scene. Each stage relies on the state the previous one left behind, so the steps cannot
 * be reordered. Arrow visibility and the saved tutorial states are checked side by side, and a
 * restart at the end shows that the finished state is kept.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Map.Prestige;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Prestige.Tutorials;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Prestige;

/// <summary>
/// The tutorials as a player follows them: prestige unlocked, the first prestige led from the map's selection, then
/// the floor's prestige button and the trophy building appear, the first trophy is bought and levelled where the
/// arrows point.
/// </summary>
public class PrestigeTutorialPlayTests
{
    private const string Arrow = TutorialViewTemplate.ArrowName;

    /// <summary>
    /// Goes through the loaded savegame on each call instead of keeping a reference, so the checks
    /// after Restart read what is loaded then.
    /// </summary>
    private static AllTutorialsSavegame Tutorials(GameSession game) => game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame;

    /// <summary>
    /// ActiveInHierarchy also needs the parents to be active, so an arrow that is switched on
    /// inside a hidden panel counts as not shown.
    /// </summary>
    private static bool Shown(GameSession game, string path) => game.Find(path).ActiveInHierarchy;

    [Fact]
    public void The_first_prestige_is_led_from_the_map_then_the_first_trophy_is_bought_and_levelled_where_the_arrows_point()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        // With these two saved as finished, the prestige-once tutorial is the one whose arrow is
        // awaited on the floor.
        payload.AllTutorialsSavegame.UnlockPrestigeTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        payload.AllTutorialsSavegame.EnterMapOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        // The parent context is fetched once and its bundles are used until the end, across the
        // factory reload and inside the prestige scene. The test therefore depends on those
        // objects living longer than a single floor.
        var parent = game.Root.ContextOf(Scenes.GamePlayParent)!;
        var first = parent.Resolve<Dictionary<Factory, PrestigeBundle>>()[Factory.D1_F0_IronOreFactory];
        // Gives the district exactly the amount GetLevelUpCost(1) returns, so the first prestige
        // is just affordable without earning anything on the floor.
        payload.GetDistrictSavegame(District.GeneralDistrict)!.CurrencySavegame.Amount.Value = first.PrestigeLevelMcBundle.Model.GetLevelUpCost(1);
        game.CompleteFloorTutorials();
        game.RunUntil("the prestige-once arrow shows", () => Shown(game, PrestigeTutorialFactory.PrestigeOnceTutorialName + "/" + Arrow), 30);

        // A new player meets the trophy building through the buy-first-trophy tutorial, never by its own.
        Assert.Equal(TutorialState.AfterTutorial, (TutorialState)Tutorials(game).HasOpenedTrophyBuildingTutorialSavegame.TutorialState.Value);
        // Prestige already counts as unlocked here, yet the floor's button stays hidden. It is
        // expected only after the first prestige has been collected, which the same check further
        // down confirms.
        Assert.False(Shown(game, PrestigeTemplates.OpenButtonName));
        Assert.True(Shown(game, PrestigeTutorialFactory.PrestigeOnceTutorialName + "/" + Arrow));

        var map = MapFixture.OpenMap(game);
        // The tutorial's arrow object has the same name wherever it is placed, so the path of the
        // button carrying it tells the map's arrow from the one on the floor.
        Assert.True(Shown(game, PrestigeSelectionMapSceneStep.OpenButtonName + "/" + PrestigeTutorialFactory.PrestigeOnceTutorialName + "/" + Arrow));
        Assert.False(Shown(game, TrophiesMapSceneStep.BuildingName));
        // Until then the locked building stands there, and a tap on it says how it unlocks.
        Assert.True(Shown(game, TrophiesMapSceneStep.LockedBuildingName));
        game.Tap(TrophiesMapSceneStep.LockedBuildingName);
        Assert.Equal(TrophiesBuildingPopUpBannerView.UnlockCondition(), map.Banner!.Model.PopUpBannerText.CurrentValue);
        game.Tap(PrestigeSelectionMapSceneStep.OpenButtonName);
        // The factory's name occurs twice in this path, once in the list item and once in the
        // button inside it. Both parts have to change together if another factory is used.
        var item = PrestigeSelectionMapSceneStep.ItemPrefix + Factory.D1_F0_IronOreFactory + "/Prestige " + Factory.D1_F0_IronOreFactory + " Button";
        game.RunUntil("the selection's arrow shows", () => Shown(game, item + "/" + PrestigeTutorialFactory.PrestigeOnceTutorialName + "/" + Arrow), 30);
        Assert.True(Shown(game, item + "/" + PrestigeTutorialFactory.PrestigeOnceTutorialName + "/" + Arrow));
        game.Tap(item);
        game.Tap(PrestigeSelectionMapSceneStep.ConfirmButtonName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // Both conditions are needed: the loading flag alone cannot tell a finished reload from
        // one that has not begun, while the scene alone could match before loading is over.
        game.RunUntil("reload the prestiged factory", () => !scenes.IsLoadingFactory && scenes.CurrentScene == Scenes.Game, 120);
        game.RunUntil("the collect button shows", () => Shown(game, PrestigeTemplates.CollectButtonName), 30);
        game.Tap(PrestigeTemplates.CollectButtonName);
        // The tutorial does not end with the confirmed prestige alone in this walk: the stars are
        // collected first, and only then is the saved state awaited.
        game.RunUntil("the prestige-once tutorial ends", () => (TutorialState)Tutorials(game).PrestigeOnceTutorialSavegame.TutorialState.Value == TutorialState.AfterTutorial, 30);

        Assert.Equal(TutorialState.AfterTutorial, (TutorialState)Tutorials(game).PrestigeOnceTutorialSavegame.TutorialState.Value);
        Assert.Equal(TutorialState.TutorialRunning, (TutorialState)Tutorials(game).BuyFirstTrophyTutorialSavegame.TutorialState.Value);
        Assert.True(Shown(game, PrestigeTemplates.OpenButtonName));

        // With stars for the first trophy (the first prestige brings half of them) the map points at the building, which now shows.
        var stars = parent.Resolve<McBundle<PrestigeCurrencyModel, PrestigeCurrencyController>>();
        stars.Controller.Earn(first.PrestigeModel.GetTotalCurrencyRewardAtLevel(1), CurrencyGainLocation.UnTracked);
        MapFixture.OpenMap(game);
        Assert.False(Shown(game, TrophiesMapSceneStep.LockedBuildingName));
        Assert.True(Shown(game, TrophiesMapSceneStep.BuildingName + "/Tutorial Arrow Place/" + PrestigeTutorialFactory.BuyFirstTrophyTutorialName + "/" + Arrow));
        game.Tap(TrophiesMapSceneStep.BuildingName);
        // Waits for the context as well as the scene name, because PrestigeSceneInitializer is
        // later resolved from that context.
        game.RunUntil("the prestige scene is shown", () => game.Root.ContextOf(Scenes.Prestige) != null && scenes.CurrentScene == Scenes.Prestige, 20);
        var unlock = PrestigeSceneFactory.UnlockButtonName;
        game.RunUntil("the unlock button's arrow shows", () => Shown(game, unlock + "/" + PrestigeTutorialFactory.BuyFirstTrophyTutorialName + "/" + Arrow), 30);
        Assert.True(Shown(game, unlock + "/" + PrestigeTutorialFactory.BuyFirstTrophyTutorialName + "/" + Arrow));
        CoversNoText(game, unlock + "/" + PrestigeTutorialFactory.BuyFirstTrophyTutorialName + "/" + Arrow);
        game.Tap(unlock);
        game.RunUntil("the purchase button's arrow shows", () => Shown(game, "Trophy Unlock Panel/Card/Purchase Button/" + PrestigeTutorialFactory.BuyFirstTrophyTutorialName + "/" + Arrow), 30);
        Assert.True(Shown(game, "Trophy Unlock Panel/Card/Purchase Button/" + PrestigeTutorialFactory.BuyFirstTrophyTutorialName + "/" + Arrow));
        // The unlock panel is open over the trophy list, so only texts inside the panel are
        // compared. Texts of the list behind it could share the same screen area without being a
        // fault of the arrow.
        CoversNoText(game, "Trophy Unlock Panel/Card/Purchase Button/" + PrestigeTutorialFactory.BuyFirstTrophyTutorialName + "/" + Arrow, "/Trophy Unlock Panel/");
        var scene = game.Root.ContextOf(Scenes.Prestige)!.Resolve<PrestigeSceneInitializer>();
        // Read before the purchase, since the bought trophy's tile is found by this name at the
        // level-up step.
        var drawn = scene.Bundle!.TrophyPurchaseModel.TrophyForSale.CurrentValue;
        game.Tap("Trophy Unlock Panel/Card/Purchase Button");
        game.Tap("Trophy Successful Panel/Card/Claim Button");
        // Checked straight after the claim tap with no frames awaited, so one tutorial must end
        // and the next must start within the taps themselves.
        Assert.Equal(TutorialState.AfterTutorial, (TutorialState)Tutorials(game).BuyFirstTrophyTutorialSavegame.TutorialState.Value);
        Assert.Equal(TutorialState.TutorialRunning, (TutorialState)Tutorials(game).UpgradeTrophyTutorialSavegame.TutorialState.Value);
        // Its start scrolls the trophy list to where the tiles that can be levelled are.
        Assert.Equal(PrestigeSceneInitializer.UpgradeTutorialScrollPosition, scene.Section!.List!.VerticalNormalizedPosition, 3);

        // With stars for a level, the arrow points at the bought trophy's level-up button, then at the panel's.
        stars.Controller.Earn(1000, CurrencyGainLocation.UnTracked);
        var levelUp = PrestigeSceneFactory.TileName(drawn) + "/" + PrestigeSceneFactory.LevelUpButtonName;
        game.RunUntil("the level-up button's arrow shows", () => Shown(game, levelUp + "/" + PrestigeTutorialFactory.UpgradeFirstTrophyTutorialName + "/" + Arrow), 30);
        Assert.True(Shown(game, levelUp + "/" + PrestigeTutorialFactory.UpgradeFirstTrophyTutorialName + "/" + Arrow));
        game.Tap(levelUp);
        game.RunUntil("the upgrade button's arrow shows", () => Shown(game, "Trophy Upgrade Panel/Card/Upgrade Button/" + PrestigeTutorialFactory.UpgradeFirstTrophyTutorialName + "/" + Arrow), 30);
        Assert.True(Shown(game, "Trophy Upgrade Panel/Card/Upgrade Button/" + PrestigeTutorialFactory.UpgradeFirstTrophyTutorialName + "/" + Arrow));
        game.Tap("Trophy Upgrade Panel/Card/Upgrade Button");
        Assert.Equal(TutorialState.AfterTutorial, (TutorialState)Tutorials(game).UpgradeTrophyTutorialSavegame.TutorialState.Value);

        // Until here the states were those of the running session. After the restart they come
        // from the savegame loaded anew, so a completion that was never saved would show up here.
        game.Restart();
        Assert.Equal(TutorialState.AfterTutorial, (TutorialState)Tutorials(game).UpgradeTrophyTutorialSavegame.TutorialState.Value);
        Assert.True(Shown(game, PrestigeTemplates.OpenButtonName));
    }

    /// <summary>
    /// The arrow at <paramref name="arrowPath"/> lies over no text that is drawn (of the panel whose path holds
    /// <paramref name="within"/>, when one is open over the rest).
    /// </summary>
    private static void CoversNoText(GameSession game, string arrowPath, string within = "/")
    {
        // One snapshot supplies both the arrow and the texts, so their rectangles belong to the
        // same moment.
        var drawn = Engine.UI.DrawnScene.Collect(game.Host);
        // Single makes the check fail when no visible element, or more than one, ends with the
        // path, so an ambiguous path cannot quietly pick the wrong arrow.
        var arrow = drawn.Single(e => e.Visible && e.Path.EndsWith(arrowPath, StringComparison.Ordinal));
        // Hidden elements, empty texts and boxes without width are left out, as nothing of them
        // can be covered. The default filter "/" lets through each path that contains a slash.
        foreach (var text in drawn.Where(e => e.Visible && !string.IsNullOrEmpty(e.Text) && e.TextBox is { } box && box.Width > 0 && e.Path.Contains(within, StringComparison.Ordinal)))
        {
            // Compares with the text's own box rather than its element's rectangle, so an arrow
            // may lie over the empty margin of a wide label.
            var overlap = Engine.UI.DrawnScene.Intersect(arrow.ScreenRect, text.TextBox!.Value);
            // An overlap counts only when it exceeds 1 in both directions: 0.8 by 20 passes as
            // touching edges, 3 by 5 fails.
            Assert.False(overlap.Width > 1 && overlap.Height > 1, $"the arrow {arrow.ScreenRect} lies over '{text.Text}' ({text.Path}, {text.TextBox})");
        }
    }
}
