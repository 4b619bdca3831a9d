/*
 * Plays season 78 in a running game and checks what its scene charges and pays. Most tests start
 * through WithThePass, which edits the savegame, brings the game up with it and enters the scene.
 * They then either tap the screen or hand a reward straight to the scene's processors, and read
 * the result from the savegame, the models or the panels. Prices and instant cash are compared
 * with the factory's own objects in the same game, since both sides have to agree.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Scene;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;

namespace Game.Tests.Events.Seasons;

/// <summary>What the season scene pays and charges through: too little super cash for a skip, rewards of every kind.</summary>
public sealed class SeasonSceneRewardsAndPricesPlayTests
{
    /// <summary>
    /// Looked up anew on each call, so a call made after a restart reads the savegame loaded at
    /// that time. It throws if season 78 has no savegame yet.
    /// </summary>
    private static EventSeasonSavegame Season78(GameSession game) =>
        game.Savegame.Loaded!.PayloadSavegame.AllEventSeasonsSavegame.EventSeasonSavegames.First(s => s.EventSeasonId.Value == 78);

    /// <summary>
    /// Works only while the season scene is loaded. It fails with a readable message instead of a
    /// null reference when a test calls it too early or after the scene was left.
    /// </summary>
    private static EventSeasonSceneInitializer Scene(GameSession game) =>
        game.Root.ContextOf(Scenes.EventSeason)?.Resolve<EventSeasonSceneInitializer>() ?? throw new Xunit.Sdk.XunitException("The event-season scene is not loaded.");

    /// <summary>
    /// Inside season 78 with 3,500 points (objectives 0 to 2 completed, 3 the next to skip to), the pass owned and
    /// <paramref name="superCash"/> super cash; <paramref name="earning"/>: the first factory runs by itself.
    /// </summary>
    private static GameSession WithThePass(double superCash, bool earning = false)
    {
        // The savegame is edited first and the scene entered last, so the scene is built from the
        // edited values.
        var game = EventSeasonPlayTests.StartInsideASeason(EventSeasonPlayTests.InsideTheSeason, 3500);
        Season78(game).SeasonPassOwnershipSavegame.IsPurchased.Value = true;
        // Counts the season as visited already; on a first visit the welcome panel would come up
        // before anything else.
        Season78(game).HasEnteredSeasonOnceOwnershipSavegame.IsPurchased.Value = true;
        game.Savegame.Loaded!.PayloadSavegame.SuperCashSavegame.Amount.Value = superCash;
        if (earning) Game.Tests.Map.Idle.IdlePlay.Automate(game);
        else game.Restart();
        // From here on the factory is running in both cases, with or without income, and the scene
        // is entered by its button as a player would.
        game.Tap("Event Season Button");
        game.RunUntil("the season scene loads", () => game.Root.ContextOf(Scenes.EventSeason) != null && game.Find("Season Screen").ActiveInHierarchy);
        // Lets the freshly opened scene run a little over a second, at 30 frames a second, before
        // a test taps in it.
        game.RunFrames(40);
        return game;
    }

    /// <summary>
    /// Needs a skip button to have been tapped before, since that opens the confirmation. The
    /// button is taken from the scene's view and tapped at its centre on the screen, so the tap
    /// goes through the real input path.
    /// </summary>
    private static void TapConfirm(GameSession game)
    {
        var button = Scene(game).SkipConfirmation!.View.ConfirmPurchaseButton!.GetComponent<Engine.UI.RectTransform>()!;
        Assert.True(button.SceneObject.ActiveInHierarchy, "the skip is asked to be confirmed");
        game.Input.Tap(button.ScreenRect.Center);
        game.RunFrames(3);
    }

    [Fact]
    public void Too_little_super_cash_for_a_skip_opens_the_need_more_panel_whose_button_leads_to_the_factory_shop()
    {
        // One super cash is below the skip's price, yet not zero, so a balance that was wrongly
        // emptied would show.
        using var game = WithThePass(superCash: 1);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        game.Tap("Segment 3/Skip Button");
        TapConfirm(game);

        var needMore = Scene(game).NeedMoreSuperCashView!;
        Assert.True(needMore.SceneObject.ActiveInHierarchy);
        // Neither half of the trade may be booked: the 1 super cash stays and the points stay at
        // 3500.
        Assert.Equal(1, payload.SuperCashSavegame.Amount.Value);
        Assert.Equal(3500, Season78(game).SeasonPointsCurrencySavegame.Amount.Value);

        game.Input.Tap(needMore.OpenShopButton!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        // The season scene has to unload and the factory to load again, so the limit is a multiple
        // of the usual factory load.
        game.RunUntil("back in the factory", () => game.Root.ContextOf(Scenes.EventSeason) == null, GameSession.FactoryLoadFrameLimit * 2);
        // The shop panel is read from the factory's load step only after the season scene is gone,
        // as it belongs to the factory's frames.
        game.RunUntil("the shop opens", () => game.Frames.Step<ShopPanelLoadStep>().Panel!.Model.Visible.CurrentValue, 30);
        Assert.True(game.Frames.Step<ShopPanelLoadStep>().Panel!.Model.Visible.CurrentValue, "the shop opens at its super cash");
    }

    [Fact]
    public void With_enough_super_cash_the_skip_is_paid_and_no_need_more_panel_shows()
    {
        // Far more than the skip costs, so the confirmation leads to the purchase and not to the
        // need-more panel.
        using var game = WithThePass(superCash: 10_000);
        var payload = game.Savegame.Loaded!.PayloadSavegame;

        game.Tap("Segment 3/Skip Button");
        TapConfirm(game);

        Assert.False(Scene(game).NeedMoreSuperCashView!.SceneObject.ActiveInHierarchy);
        // Only a drop is checked, which leaves the skip's price free to change without breaking
        // this test.
        Assert.True(payload.SuperCashSavegame.Amount.Value < 10_000);
        // The skip adds the missing points: 3500 + 1000 = 4500.
        Assert.Equal(4500, Season78(game).SeasonPointsCurrencySavegame.Amount.Value);
    }

    [Fact]
    public void A_claimed_skill_point_reward_adds_its_points_and_flies_them_and_a_skill_reward_raises_the_runs_own_skill()
    {
        using var game = WithThePass(superCash: 0);
        var scene = Scene(game);
        // Taken from the scene's own context, so it is the model that the claim in this scene
        // changes.
        var points = game.Root.ContextOf(Scenes.EventSeason)!.Resolve<McBundle<SkillPointModel, SkillPointController>>().Model;
        var before = points.Amount.CurrentValue;

        // Free objective 2 pays 2 skill points.
        game.Tap("Free Objective 2/Claim Button");
        // Compared with the amount read before the tap, so the test does not depend on how many
        // points the run starts with.
        Assert.Equal(before + 2, points.Amount.CurrentValue);
        Assert.True(Season78(game).ObjectiveSavegames[2].ClaimedOwnershipSavegame.IsPurchased.Value);
        Assert.True(game.Find("Free Objective 2").GetComponent<EventSeasonObjectiveItemView>()!.IsCheckMarkAnimating, "the claim is shown on its item");

        // A reward of a skill sets that skill of the run (the one the tree shows) to its highest level.
        var skills = game.Root.ContextOf(Scenes.EventSeason)!.Resolve<Dictionary<int, SkillBundle>>();
        // A skill already at its highest level would make the last assertion pass without the
        // reward doing anything, so one below it is picked.
        var (id, skill) = skills.First(p => !p.Value.LevelModel.AtMaxLevel());
        // The reward's second argument is the skill's id, the key of the dictionary. Although the
        // amount is 1, the skill ends at its highest level.
        scene.Rewards!.Process(new RewardItemModel(RewardProcessorType.Skill, id, 1));
        Assert.True(skill.LevelModel.AtMaxLevel());
    }

    [Fact]
    public void A_chest_won_in_the_scene_opens_its_cards_on_the_scenes_reward_panel_and_adds_them_to_the_super_workers()
    {
        using var game = WithThePass(superCash: 0);
        var scene = Scene(game);
        // Summed over all super workers, so the test need not know whose cards the chest holds.
        var cards = scene.SuperWorkers.Values.Sum(w => w.CardCurrencyBundle.Model.Amount.CurrentValue);

        // For a chest the reward's id is the chest type cast to int.
        scene.Rewards!.Process(new RewardItemModel(RewardProcessorType.Chest, (int)ChestType.Small, 1));
        // Waits for both the open panel and a higher card total, as the two need not happen in the
        // same frame.
        game.RunUntil("the chest's reward panel opens with its cards", () => scene.Chests!.RewardPanelView.SceneObject.ActiveInHierarchy
            && scene.SuperWorkers.Values.Sum(w => w.CardCurrencyBundle.Model.Amount.CurrentValue) > cards, 30);

        var panel = scene.Chests!.RewardPanelView;
        Assert.True(panel.SceneObject.ActiveInHierarchy);
        Assert.True(scene.SuperWorkers.Values.Sum(w => w.CardCurrencyBundle.Model.Amount.CurrentValue) > cards, "the chest's cards are added");
    }

    [Fact]
    public void Cash_is_priced_in_super_cash_by_the_factorys_idle_income_as_in_the_factory()
    {
        // The first factory must earn here, because the price of cash is derived from its idle
        // income.
        using var game = WithThePass(superCash: 0, earning: true);
        double[] amounts = [100, 1e3, 1e4];
        // ToList fixes the prices now, before the skill below changes the income; a lazy query
        // would be evaluated with the later income.
        var inFactory = amounts.Select(game.Frames.Production.SuperCashPricing.SuperCashCostForUnlock).ToList();
        var inScene = amounts.Select(Scene(game).SuperCashPricing!.SuperCashCostForUnlock).ToList();
        // Exact equality, with no tolerance: both sides have to reach the prices by the same
        // calculation from the same income.
        Assert.Equal(inFactory, inScene);
        // Read from a real income: the prices grow with the amount.
        Assert.True(inScene[0] < inScene[1] && inScene[1] < inScene[2], string.Join(", ", inScene));

        // The district's income skill raises both incomes alike: a higher income makes cash cheaper in super cash.
        var skills = game.Root.ContextOf(Scenes.EventSeason)!.Resolve<Dictionary<int, SkillBundle>>();
        // The key encodes the district, so the skill is found by both its district and its type.
        // The same key then serves as the id in the reward.
        var income = skills.First(p => p.Value.SkillModel is DistrictIncomeSkillModel && SkillsUtil.SkillIdToDistrict(p.Key) == District.GeneralDistrict
            && p.Value.SkillModel.Type == SkillType.AllFactoriesIncome);
        Scene(game).Rewards!.Process(new RewardItemModel(RewardProcessorType.Skill, income.Key, 1));
        // The scene's income is read anew every few seconds: one interval (and a few frames) is the span it takes.
        game.RunFrames((int)(MapIdleController.UpdateIntervalSeconds * 30) + 5);
        var boostedFactory = game.Frames.Production.SuperCashPricing.SuperCashCostForUnlock(1e4);
        // Index 2 is the price of 1e4 before the boost, the same amount as priced here.
        Assert.True(boostedFactory < inFactory[2], $"{boostedFactory} < {inFactory[2]}");
        Assert.Equal(boostedFactory, Scene(game).SuperCashPricing!.SuperCashCostForUnlock(1e4));
    }

    /// <summary>A first factory prestiged three times, or with the idle-cash clock bought: the factory's income counts it, and so must the scene's.</summary>
    [Theory]
    [InlineData("prestige")]
    [InlineData("idle-cash clock")]
    public void The_scenes_prices_and_instant_cash_count_the_factorys_prestige_and_clocks_as_the_factory_does(string boost)
    {
        // Does not use WithThePass, since the boost has to be in the savegame before the factory
        // is automated and the scene is built. The pass stays unbought.
        var game = EventSeasonPlayTests.StartInsideASeason(EventSeasonPlayTests.InsideTheSeason, 3500);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        // Each case sets one boost only, so a scene that leaves out either of them fails in its
        // own case.
        if (boost == "prestige") payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.PrestigeSavegame.PrestigeLevelSavegame.Level.Value = 3;
        else payload.GlobalSalesModifierListSavegame.PermanentSalesModifiers
            .First(m => m.SalesModifierName.Value == SalesModifierName.PermanentIdleCashBoost).OwnershipSavegame.IsPurchased.Value = true;
        Season78(game).HasEnteredSeasonOnceOwnershipSavegame.IsPurchased.Value = true;
        using var _ = game;
        Game.Tests.Map.Idle.IdlePlay.Automate(game);
        game.Tap("Event Season Button");
        game.RunUntil("the season scene loads", () => game.Root.ContextOf(Scenes.EventSeason) != null && game.Find("Season Screen").ActiveInHierarchy);
        // The same one-hour item is read on both sides, once from the factory's load step and once
        // from the scene.
        var inFactory = game.Frames.Step<ConsumableItemsLoadStep>().InstantCashModels[InstantCashItemType.IC_1h];
        var inScene = Scene(game).InstantCash!.Models[InstantCashItemType.IC_1h];
        // The scene picks up the income at intervals, so its amount may lag behind. The factory's
        // amount must be above zero, or two zeros would count as agreement. Both are rounded to
        // six places, the precision of the assertion at the end.
        game.RunUntil("the scene's instant cash follows the factory's income", () => inFactory.CashAmount.CurrentValue > 0
            && Math.Round(inScene.CashAmount.CurrentValue, 6) == Math.Round(inFactory.CashAmount.CurrentValue, 6), 60);

        var scene = Scene(game);
        Assert.Contains("Trophies", scene.BuildLog);
        Assert.Contains("Prestige", scene.BuildLog);
        double[] amounts = [1e3, 1e5];
        // Compared only after the wait above, when the scene has caught up with the factory's
        // income.
        Assert.Equal(amounts.Select(game.Frames.Production.SuperCashPricing.SuperCashCostForUnlock), amounts.Select(scene.SuperCashPricing!.SuperCashCostForUnlock));
        Assert.True(inFactory.CashAmount.CurrentValue > 0, "the factory earns");
        Assert.Equal(inFactory.CashAmount.CurrentValue, inScene.CashAmount.CurrentValue, 6);
    }

    [Fact]
    public void An_instant_cash_reward_is_kept_in_the_inventory_with_its_received_panel_priced_by_the_factorys_income()
    {
        using var game = WithThePass(superCash: 0, earning: true);
        var scene = Scene(game);
        var inFactory = game.Frames.Step<ConsumableItemsLoadStep>().InstantCashModels[InstantCashItemType.IC_1h];
        // Read before the grant, so the check below counts only the two items added.
        var owned = inFactory.Amount.CurrentValue;
        var reward = new RewardItemModel(RewardProcessorType.InstantCash, (int)InstantCashItemType.IC_1h, 2);
        // May be empty because the reward is instant cash and needs no boost controller.
        var noBoosts = new Dictionary<ConsumableBoostType, ConsumableBoostController>();
        // The received panel does not exist until a first item is received, hence the
        // null-conditional access in the wait below.
        Assert.Null(scene.InstantCashReceivedView);
        // Null means that each reward in the list can be granted; this is asked before granting
        // and changes nothing.
        Assert.Null(SeasonRewardGrant.FirstUngrantable([reward], scene.Rewards!, noBoosts, scene.InstantCash!.Receive));

        // As a claimed objective grants it: through the scene's processors, then the stored-in-inventory panel.
        SeasonRewardGrant.Grant(reward, scene.Rewards!, noBoosts, scene.InstantCash.Receive, showPanels: true);
        game.RunUntil("the received panel shows", () => scene.InstantCashReceivedView?.SceneObject.ActiveInHierarchy == true, 30);

        // The items are the factory's own: its inventory counts them.
        Assert.Equal(owned + 2, inFactory.Amount.CurrentValue);
        var panel = scene.InstantCashReceivedView;
        Assert.NotNull(panel);
        Assert.True(panel.SceneObject.ActiveInHierarchy, "the received panel shows");
        var shown = scene.InstantCash.Receive.Model;
        Assert.Equal(ConsumableItemReceiveMode.StoredInInventory, shown.ItemReceiveMode.CurrentValue);
        Assert.True(inFactory.CashAmount.CurrentValue > 0, "the factory earns");
        // The panel shows the cash worth of a single item, equal to the factory's model, and not
        // the worth of the two received.
        Assert.Equal(inFactory.CashAmount.CurrentValue, shown.CashAmount.CurrentValue, 6);

        // The panel is closed through its own button, tapped at its place on the screen.
        game.Input.Tap(panel.ContinueButton!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        game.RunUntil("a tap continues", () => !panel.SceneObject.ActiveInHierarchy, 30);
        Assert.False(panel.SceneObject.ActiveInHierarchy, "a tap continues");
    }
}
