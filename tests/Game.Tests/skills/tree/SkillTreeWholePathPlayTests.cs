using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Map.SkillTree;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace Game.Tests.Skills.Tree;

/// <summary>
/// The skill tree's whole path as a player takes it: the map's building, a skill point bought in the shop with the
/// first district's cash, the red bell unlocked and rung in the factory, a research cut to its end by videos, and a
/// restart that keeps it all.
/// </summary>
public sealed class SkillTreeWholePathPlayTests
{
    [Fact]
    public void From_the_map_a_point_bought_with_district_cash_unlocks_the_red_bell_which_rings_and_research_and_both_survive_a_restart()
    {
        using var game = SkillTreePathFixture.Start();
        var parent = game.Root.ContextOf(Scenes.GamePlayParent)!;
        var points = parent.Resolve<McBundle<SkillPointModel, SkillPointController>>().Model;
        var redBell = parent.Resolve<Dictionary<int, SkillBundle>>()[1001];
        var district1 = game.Savegame.Loaded!.PayloadSavegame.GetDistrictSavegame(District.GeneralDistrict)!;
        var pointsAtStart = points.Amount.CurrentValue;

        game.Tap("Map Button");
        SkillTreePathFixture.WaitFor(game, Scenes.MapScene);
        game.Tap(SkillTreeMapSceneStep.BuildingName);
        SkillTreePathFixture.WaitFor(game, Scenes.SkillTree);
        var tree = SkillTreePathFixture.Tree(game);

        // The shop: the first district's card sells one point for the first ladder row of its cash.
        game.Tap(SkillPointShopViewFactory.ShopButtonName);
        Assert.True(game.Find(SkillPointShopViewFactory.PanelName).ActiveInHierarchy);
        var price = tree.SkillPointPurchases[0].Model.Cost.CurrentValue;
        Assert.Equal(LocalizationService.CashAmount(Factory.D1_F0_IronOreFactory, price, false), game.TextOf("Buy Skill Points 1/Unlocked/Buy One Button/Price"));
        game.Tap("Buy Skill Points 1/Unlocked/Buy One Button");
        Assert.Equal(pointsAtStart + 1, points.Amount.CurrentValue);
        Assert.Equal(SkillTreePathFixture.District1Cash - price, district1.CurrencySavegame.Amount.Value);
        Assert.Equal(1, district1.TotalSkillPointsBoughtWithCashSavegame.Amount.Value);
        game.Tap("Skill Point Shop HUD/TopBar/HudCloseButton");
        Assert.False(game.Find(SkillPointShopViewFactory.PanelName).ActiveInHierarchy);

        // The red bell's node, unlocked with that point.
        game.Tap("Skill Node 1001");
        game.Tap("Skill Upgrade Panel/Purchase Button");
        Assert.Equal(1, redBell.LevelModel.Level.CurrentValue);
        Assert.Equal(pointsAtStart + 1 - redBell.LevelModel.GetCostForLevel(1), points.Amount.CurrentValue);
        game.Tap("Skill Upgrade Panel/Panel Close Button");

        // Back to the map, then to the factory.
        SkillTreePathFixture.TapSceneClose(game, Scenes.SkillTree);
        SkillTreePathFixture.WaitFor(game, Scenes.MapScene);
        SkillTreePathFixture.TapSceneClose(game, Scenes.MapScene);
        SkillTreePathFixture.WaitFor(game, Scenes.Game);
        game.RunUntil("the factory is loaded", () => !game.Project.Resolve<ISceneManagementService>().IsLoadingFactory, 80);

        // The red bell rings: its active time runs and the transporters walk faster.
        var walking = game.Frames.Logistics.Warehouse.MoveModel.ActiveSkillFactor.CurrentValue;
        game.Tap("Red Bell/Red Bell Button");
        var bell = game.Frames.Skills.WorkFasterBundle!;
        Assert.True(bell.ActiveTimedModel.IsActive.CurrentValue);
        var left = bell.ActiveTimedModel.TimeRemainingInSeconds.CurrentValue;
        // The bell rings: its time runs down.
        game.RunUntil("the bell's time runs down", () => bell.ActiveTimedModel.TimeRemainingInSeconds.CurrentValue < left, 30 * 2);
        Assert.True(bell.ActiveTimedModel.TimeRemainingInSeconds.CurrentValue < left);
        Assert.True(game.Frames.Logistics.Warehouse.MoveModel.ActiveSkillFactor.CurrentValue > walking);
        Assert.True(game.Frames.Logistics.Market.MoveModel.ActiveSkillFactor.CurrentValue > 1);

        // A research started in the panel and cut by the video stand-in until it is done; the banner names it.
        var output = game.Frames.Production.RecipeUpgrades.Keys.First();
        var research = game.Frames.Production.RecipeUpgrades[output];
        game.Tap(RecipeUpgradeButtonView.ButtonName);
        game.Tap("Research " + output + "/Levels/Bronze Item/Upgrade Button");
        Assert.True(research.IsUpgrading.CurrentValue);
        for (var i = 0; i < 10 && research.IsUpgrading.CurrentValue; i++)
        {
            game.Tap("Research Video Button");
            // Six seconds: the video stand-in's countdown plays out and its time comes off the research.
            game.RunFrames(30 * 6);
        }
        Assert.Equal(RecipeUpgradeLevel.Bronze, research.RecipeUpgradeLevel.CurrentValue);
        Assert.Contains(LocalizationService.ResourceSingular(output), game.TextOf(RecipeUpgradedView.BannerName + "/Box/Text"));

        game.Restart();
        var after = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<int, SkillBundle>>()[1001];
        Assert.Equal(1, after.LevelModel.Level.CurrentValue);
        Assert.True(game.Frames.Skills.WorkFasterBundle!.CooldownTimedModel.IsActive.CurrentValue);
        Assert.Equal(RecipeUpgradeLevel.Bronze, game.Frames.Production.RecipeUpgrades[output].RecipeUpgradeLevel.CurrentValue);
    }
}
