/*
 * Plays the inventory by tapping scene paths in a running game and reading back texts, visibility
 * and models. Some tests start from StartWithItems, which writes owned items into the savegame and
 * restarts; others take a plain session and add items through the boost controllers or the reward
 * facade. Changes that need frames to show are waited for with RunUntil before the next tap or
 * assertion relies on them. The small helpers look objects up by path, so a renamed scene object
 * breaks the tests that tap it.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Inventory.Views;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using Game.Tests.Map.Idle;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Boosts;

/// <summary>The inventory played through the HUD: boosts and instant cash used by tapping what the player sees.</summary>
public sealed class ConsumableItemsPlayTests
{
    /// <summary>
    /// The tests count on the numbers in the name: 5 is the expected sale multiplier and total
    /// factor, and 600 seconds outlast the ten seconds of sales and the restart.
    /// </summary>
    public const ConsumableBoostType Boost = ConsumableBoostType.Factor_5x_600s;
    public const InstantCashItemType Item = InstantCashItemType.IC_30m;

    /// <summary>
    /// A game whose first factory produces by itself and whose inventory holds two 5x boosts and one instant-cash item
    /// of 30 minutes, saved in <paramref name="folder"/> (a fresh one unless given); the window script
    /// tools/inputs/inventory.txt plays over the folder it leaves.
    /// </summary>
    public static GameSession StartWithItems(string? folder = null)
    {
        // A factory that produces by itself serves both items: it makes the sales a boost
        // multiplies, and it gives instant cash a worth above zero.
        var game = IdlePlay.Automate(GameSession.StartPastTheFloorTutorials(folder));
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        // Single relies on the savegame holding exactly one entry for the kind, even when none is
        // owned, and throws otherwise.
        payload.AllConsumableBoostsSavegame.AllConsumableBoostItems.Single(i => i.ConsumableBoostType.Value == Boost).Amount.Value = 2;
        payload.InstantCashInventorySavegame.InstantCashItemSavegames.Single(i => i.InstantCashItemType.Value == Item).Amount.Value = 1;
        // The running scene was built before these amounts were written; the restart builds it
        // again from the savegame.
        game.Restart();
        return game;
    }

    /// <summary>
    /// ActiveInHierarchy also needs the parents to be active, so an object inside a closed panel
    /// counts as not shown.
    /// </summary>
    private static bool Shown(GameSession game, string path) => game.Find(path).ActiveInHierarchy;

    private static Button ButtonOf(GameSession game, string path) => game.Find(path).GetComponent<Button>()!;

    /// <summary>
    /// The use panel opens over the inventory as a panel of its own: its fader dims the inventory, so the inventory's
    /// header, tabs and close button beneath take no taps (a tap on the other tab or on that close changes nothing).
    /// </summary>
    [Theory]
    [InlineData("boost")]
    [InlineData("instant cash")]
    public void The_use_panel_over_the_inventory_dims_it_and_takes_its_taps(string kind)
    {
        using var game = StartWithItems();
        game.Tap(ConsumableItemsTemplates.InventoryButtonName);
        var (item, panel) = kind == "boost"
            ? (ConsumableItemsTemplates.BoostItemName(Boost), ConsumableItemsTemplates.BoostUsePanelName)
            : (ConsumableItemsTemplates.InstantCashItemName(Item), ConsumableItemsTemplates.InstantCashUsePanelName);
        // The inventory opens on the boosts tab, so instant cash alone needs a change of tab
        // first.
        if (kind != "boost") game.Tap(ConsumableItemsTemplates.InstantCashTabName);
        game.Tap(item + "/Use Button");
        Assert.True(Shown(game, panel));
        var header = ConsumableItemsTemplates.InventoryPanelName + "/Window/Inventory Header";
        // The header names the selected category, so an unchanged text later proves that the tap
        // on the other tab did nothing.
        var category = game.TextOf(header);
        game.Tap(ConsumableItemsTemplates.InventoryPanelName + "/Window/" + (kind == "boost" ? ConsumableItemsTemplates.InstantCashTabName : ConsumableItemsTemplates.BoostsTabName));
        Assert.Equal(category, game.TextOf(header));
        game.Tap(ConsumableItemsTemplates.InventoryPanelName + "/Window/Close Inventory Button");
        Assert.True(Shown(game, panel), "the use panel closed by a tap meant for the inventory beneath it");
        Assert.True(Shown(game, ConsumableItemsTemplates.InventoryPanelName), "the inventory beneath the use panel took a tap");
    }

    /// <summary>The object at <paramref name="path"/> is drawn and a tap at its middle reaches it (its panel has opened).</summary>
    private static bool Tappable(GameSession game, string path) =>
        Engine.UI.DrawnScene.Collect(game.Host).Any(e => e.TakesClicks && e.Path.EndsWith("/" + path, StringComparison.Ordinal));

    [Fact]
    public void A_boost_from_the_inventory_runs_the_hud_timer_and_multiplies_sales_an_item_pays_its_value_and_the_boost_outlives_a_restart()
    {
        using var game = StartWithItems();
        Assert.False(Shown(game, "Inventory Button/Boost Timer"));
        // Gathers the sales with the boost multiplier they were made under.
        var sales = new List<CashWithBoost>();
        using var _ = game.Frames.Logistics.Sale.OnSaleCommand.Subscribe(sales.Add);

        game.Tap(ConsumableItemsTemplates.InventoryButtonName);
        Assert.True(Shown(game, ConsumableItemsTemplates.InventoryPanelName));
        // No boost of this kind is owned, and a kind with none owned shows no item.
        Assert.False(Shown(game, ConsumableItemsTemplates.BoostItemName(ConsumableBoostType.Factor_2x_600s)));
        Assert.Equal(LocalizationService.AmountLeft(2), game.TextOf(ConsumableItemsTemplates.BoostItemName(Boost) + "/Amount Text"));
        game.Tap(ConsumableItemsTemplates.BoostItemName(Boost) + "/Use Button");
        Assert.True(Shown(game, ConsumableItemsTemplates.BoostUsePanelName));
        // The panel's amount is left at its starting 1, so one of the two boosts is used and one
        // remains.
        game.Tap("Boost Use Panel/Window/Use Button");
        Assert.Equal(LocalizationService.YouUsed(), game.TextOf("Boost Received Panel/Window/Headline"));
        game.Tap("Boost Received Panel/Continue Button");
        Assert.False(Shown(game, ConsumableItemsTemplates.BoostReceivedPanelName));
        Assert.Equal(LocalizationService.AmountLeft(1), game.TextOf(ConsumableItemsTemplates.BoostItemName(Boost) + "/Amount Text"));
        Assert.Equal(LocalizationService.AmountTimes(5.0), game.TextOf("Active Boosts/Running Boosts/Total Factor Text"));

        // Sales made before the boost started carry another multiplier and would fail the check on
        // 5.
        sales.Clear();
        // Ten seconds of sales under the boost, the span whose sales are asserted.
        game.RunFrames(30 * 10);
        Assert.True(Shown(game, "Inventory Button/Boost Timer"));
        Assert.NotEmpty(sales);
        Assert.All(sales, s => Assert.Equal(5, s.BoostMultiplier, 9));

        game.Tap("Instant Cash Tab");
        // One 5x boost is still owned, so its item is hidden by the change of tab and not for lack
        // of stock.
        Assert.False(Shown(game, ConsumableItemsTemplates.BoostItemName(Boost)));
        var item = ConsumableItemsTemplates.InstantCashItemName(Item);
        game.Tap(item + "/Use Button");
        var value = game.Frames.Step<ConsumableItemsLoadStep>().InstantCashModels[Item].CashAmount.CurrentValue;
        Assert.True(value > 0, "the item is worth something in a producing factory");
        // Read right before the tap: the factory keeps selling, and frames run in between would
        // add cash beyond the item's value.
        var cash = game.Frames.Context.Get<FactoryLoadCash>().CashModel.Amount.CurrentValue;
        game.Tap("Instant Cash Use Panel/Window/Use Button");
        Assert.Equal(cash + value, game.Frames.Context.Get<FactoryLoadCash>().CashModel.Amount.CurrentValue, 6);
        // The particles have to stand for the same sum that was paid into the cash.
        Assert.Equal(value, game.Frames.Step<ConsumableItemsLoadStep>().InstantCashReceivedView!.LastParticlesValue, 6);
        // The one item owned is used up, so its row goes.
        Assert.False(Shown(game, item));

        game.Restart();
        // Looked up anew after the restart, not through models fetched before it. The boost is
        // still active, so its remaining time came back with the savegame.
        Assert.True(game.Frames.Context.Get<TotalActiveConsumableBoostModel>().IsActive.CurrentValue);
        // The 5 also has to reach the factor that sales are computed with, not just the boost's
        // own model.
        Assert.Equal(5, game.Frames.Logistics.SaleFactor.IncomeBoostFactor, 9);
        Assert.True(Shown(game, "Inventory Button/Boost Timer"));
    }

    [Fact]
    public void Each_tab_of_an_empty_inventory_leads_to_the_shop_section_that_sells_its_items()
    {
        // Nothing is added to this session, so both tabs are empty and show their shop links.
        using var game = GameSession.StartPastTheFloorTutorials();
        var step = game.Frames.Step<ConsumableItemsLoadStep>();
        var shop = game.Frames.Step<ShopPanelLoadStep>().Model!;
        var boostsLink = ConsumableItemsTemplates.OpenShopItemName(ConsumableItemCategory.ConsumableBoosts);
        var instantCashLink = ConsumableItemsTemplates.OpenShopItemName(ConsumableItemCategory.InstantCashItems);
        // A row holds the tab to press, the link it must show, the other tab's link that must stay
        // hidden, and the shop section the link must lead to.
        foreach (var (tab, link, other, section) in new[]
                 {
                     (ConsumableItemsTemplates.BoostsTabName, boostsLink, instantCashLink, IapShopSection.ConsumableBoostItems),
                     (ConsumableItemsTemplates.InstantCashTabName, instantCashLink, boostsLink, IapShopSection.InstantCashItems),
                 })
        {
            game.Tap(ConsumableItemsTemplates.InventoryButtonName);
            Assert.True(Shown(game, ConsumableItemsTemplates.InventoryPanelName));
            game.Tap(tab);
            // Nothing owned: the link is the tab's only item, first in the list.
            Assert.True(Shown(game, link), tab);
            Assert.False(Shown(game, other), tab);
            // The views of boosts that are not owned exist all the same; they are merely inactive.
            Assert.All(step.BoostItemViews, v => Assert.False(v.SceneObject.ActiveInHierarchy));
            // The window ends a little under its one item instead of leaving an empty half below it.
            Engine.Rect Window() => game.Find(ConsumableItemsTemplates.InventoryPanelName + "/Window").GetComponent<RectTransform>()!.ScreenRect;
            // Both are local functions, not variables, so that each read takes the current
            // rectangle while the layout is still changing.
            Engine.Rect Item() => game.Find(link).GetComponent<RectTransform>()!.ScreenRect;
            // The gap below the item has two bounds. At 0 or more the item lies inside the window,
            // and at a third of the height or less the window has no empty half: for a window 300
            // high, a gap from 0 to 100 passes.
            game.RunUntil("the window fits its one item", () => Item().YMin - Window().YMin >= 0 && Item().YMin - Window().YMin <= Window().Height / 3, 30);
            var window = Window();
            var item = Item();
            Assert.InRange(item.YMin - window.YMin, 0, window.Height / 3);
            game.Tap(link + "/" + ConsumableItemsTemplates.OpenShopButtonName);
            // The link must do two things, open the shop and close the inventory it was tapped in,
            // and the wait asks for both.
            game.RunUntil("the shop opens from " + tab, () => shop.Visible.CurrentValue && !Shown(game, ConsumableItemsTemplates.InventoryPanelName), 60);
            Assert.Equal(section, shop.ActiveIapShopSection.CurrentValue);
            // Escape closes the shop, which brings the loop back to the HUD, where the next round
            // taps the inventory button.
            game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            game.RunUntil("the shop closes", () => !shop.Visible.CurrentValue, 60);
        }
    }

    /// <summary>
    /// A boost gained marks its item and the inventory button as new; the marks stay while the inventory is open and go
    /// once it closes, the player having seen the item.
    /// </summary>
    [Fact]
    public void A_gained_boost_is_marked_new_until_the_inventory_that_showed_it_closes()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var steps = game.Frames.Step<ConsumableItemsLoadStep>();
        // Hides the class's 5x constant of the same name; this test works with the 2x boost.
        const ConsumableBoostType Boost = ConsumableBoostType.Factor_2x_600s;
        steps.BoostControllers[Boost].AddAmountOwned(1);
        // AllItemsNovelty speaks for the inventory as a whole and BoostNovelties for a single
        // kind. Both have to rise with the gain and fall with the close.
        game.RunUntil("the inventory is marked new", () => steps.AllItemsNovelty!.HasNovelty.CurrentValue, 30);
        Assert.True(steps.AllItemsNovelty!.HasNovelty.CurrentValue);
        var itemBadge = ConsumableItemsTemplates.BoostItemName(Boost) + "/Novelty Dot";

        game.Tap(ConsumableItemsTemplates.InventoryButtonName);
        game.RunUntil("the item's mark shows", () => game.Find(itemBadge).ActiveInHierarchy, 30);
        Assert.True(game.Find(itemBadge).ActiveInHierarchy);
        // A second with the item on screen: the span in which the mark must stay.
        game.RunFrames(30);
        Assert.True(steps.BoostNovelties[Boost].HasNovelty.CurrentValue, "the mark went while the item was on screen");

        // The close is what clears the marks: a second with the item on screen has just passed
        // without doing so.
        game.Tap(ConsumableItemsTemplates.InventoryPanelName + "/Window/Close Inventory Button");
        game.RunUntil("the marks go with the close", () => !steps.BoostNovelties[Boost].HasNovelty.CurrentValue && !steps.AllItemsNovelty!.HasNovelty.CurrentValue, 30);
        Assert.False(steps.BoostNovelties[Boost].HasNovelty.CurrentValue);
        Assert.False(steps.AllItemsNovelty.HasNovelty.CurrentValue);
    }

    [Fact]
    public void Owning_three_the_use_panel_starts_at_1_of_3_and_the_plus_button_stops_at_3_and_says_what_the_use_will_do()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var steps = game.Frames.Step<ConsumableItemsLoadStep>();
        steps.BoostControllers[ConsumableBoostType.Factor_2x_600s].AddAmountOwned(3);
        // A running boost of the same factor makes a further 2x lengthen it, so the stacking text
        // speaks of time and not of a higher factor.
        steps.Total!.ActivateBoost(ConsumableBoostType.Factor_2x_3600s);
        game.Tap(ConsumableItemsTemplates.InventoryButtonName);
        game.Tap(ConsumableItemsTemplates.BoostItemName(ConsumableBoostType.Factor_2x_600s) + "/Use Button");
        const string panel = "Boost Use Panel/Window/";
        // Minus comes first in the pair, then Plus: at 1 of 3 the amount can go up but not down.
        Assert.Equal((false, true), (ButtonOf(game, panel + "Minus Button").Interactable, ButtonOf(game, panel + "Plus Button").Interactable));
        Assert.Equal(LocalizationService.XOutOfY(1, 3), game.TextOf(panel + "Use Button/Use Amount Text"));
        // One boost adds 600 seconds to the running 2x. After two taps on Plus the amount is 3 and
        // the text says 3 x 600 = 1800.
        Assert.Equal(LocalizationService.ExtendBoostDurationBy(2, 600), game.TextOf(panel + "Stacking Text"));
        game.Tap(panel + "Plus Button");
        game.Tap(panel + "Plus Button");
        Assert.Equal((true, false), (ButtonOf(game, panel + "Minus Button").Interactable, ButtonOf(game, panel + "Plus Button").Interactable));
        Assert.Equal(LocalizationService.ExtendBoostDurationBy(2, 1800), game.TextOf(panel + "Stacking Text"));
        game.Tap("Boost Use Panel/Window/Close Use Panel Button");

        steps.BoostControllers[ConsumableBoostType.Factor_5x_600s].AddAmountOwned(1);
        // The list makes room for the item that now shows before the taps aim at it.
        RectTransform Rect(ConsumableBoostType t) => game.Find(ConsumableItemsTemplates.BoostItemName(t)).GetComponent<RectTransform>()!;
        game.RunUntil("the 5x item has its own row", () =>
        {
            var (a, b) = (Rect(ConsumableBoostType.Factor_5x_600s).ScreenRect, Rect(ConsumableBoostType.Factor_2x_600s).ScreenRect);
            // The rows are apart when one begins where the other ends or beyond it, whichever of
            // the two stands on top.
            return a.YMin >= b.YMax || a.YMax <= b.YMin;
        }, 30);
        // A rectangle shows where its item stood before the last layout: let the list settle before tapping.
        game.RunFrames(2);
        game.Tap(ConsumableItemsTemplates.BoostItemName(ConsumableBoostType.Factor_5x_600s) + "/Use Button");
        // A boost of another factor is added to the running one: 2 + 5 = 7, not 2 x 5 = 10.
        Assert.Equal(LocalizationService.IncreaseBoostFactorBy(2, 7), game.TextOf(panel + "Stacking Text"));
        // With a single boost owned, 1 is both the lowest and the highest amount, so neither
        // button can be pressed.
        Assert.Equal((false, false), (ButtonOf(game, panel + "Minus Button").Interactable, ButtonOf(game, panel + "Plus Button").Interactable));
    }

    [Fact]
    public void A_boost_reward_offers_the_boost_at_once_and_use_runs_it_while_later_keeps_it()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var rewards = game.Frames.Context.Get<IRewardProcessorFacade>();
        var steps = game.Frames.Step<ConsumableItemsLoadStep>();
        // Two are granted and the prompt uses one of them, which leaves the 1 asserted below.
        rewards.Process(new RewardItemModel(RewardProcessorType.Boost, (int)Boost, 2));
        // Being shown is not enough for the tap that follows: the button also has to be drawn and
        // take clicks, which Tappable checks.
        game.RunUntil("the use-now prompt opens", () => Shown(game, ConsumableItemsTemplates.UseNowPromptName) && Tappable(game, "Boost Use Now Prompt/Window/Use Button"), 30);
        Assert.True(Shown(game, ConsumableItemsTemplates.UseNowPromptName));
        Assert.Equal(LocalizationService.AmountTimes(5.0), game.TextOf("Boost Use Now Prompt/Window/Factor Text"));
        game.Tap("Boost Use Now Prompt/Window/Use Button");
        Assert.Equal(LocalizationService.YouUsed(), game.TextOf("Boost Received Panel/Window/Headline"));
        Assert.Equal((1, true), (steps.BoostModels[Boost].Amount.CurrentValue, steps.Total!.Model.IsActive.CurrentValue));
        game.Tap("Boost Received Panel/Continue Button");

        rewards.Process(new RewardItemModel(RewardProcessorType.Boost, (int)Boost, 1));
        game.RunUntil("the use-now prompt's later button takes taps", () => Tappable(game, "Boost Use Now Prompt/Window/Later Button"), 30);
        game.Tap("Boost Use Now Prompt/Window/Later Button");
        Assert.Equal(LocalizationService.PlacedInventoryTitle(), game.TextOf("Boost Received Panel/Window/Headline"));
        // One was left from the first reward and one came with the second; Later takes none away.
        Assert.Equal(2, steps.BoostModels[Boost].Amount.CurrentValue);
    }

    [Fact]
    public void The_use_now_prompt_over_the_shop_dims_the_shop_and_keeps_its_taps()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        // The shop has to be open before the reward is processed, so that the prompt comes up over
        // it.
        game.Tap(Game.Tests.Shop.ShopPlayTests.HudShopButton);
        Assert.True(Shown(game, ShopPanelTemplates.PanelName));
        game.Frames.Context.Get<IRewardProcessorFacade>()
            .Process(new RewardItemModel(RewardProcessorType.Boost, (int)Boost, 1));
        game.RunUntil("the use-now prompt opens", () => Shown(game, ConsumableItemsTemplates.UseNowPromptName), 30);
        Assert.True(Shown(game, ConsumableItemsTemplates.UseNowPromptName));

        // The last full-window dim is the prompt's, drawn over every part of the shop.
        var drawn = Engine.UI.DrawnScene.Collect(game.Host);
        // Assert.Single demands exactly one visible fader at this path; none, or a second one,
        // fails here.
        var fader = Assert.Single(drawn, e => e.Path.EndsWith(ConsumableItemsTemplates.UseNowPromptName + "/Fader", StringComparison.Ordinal) && e.Visible);
        // To count as a full dim the fader must cover at least 540 by 960 and be more than half
        // opaque.
        Assert.True(fader.ScreenRect.Width >= 540 && fader.ScreenRect.Height >= 960 && fader.Alpha > 0.5f);
        // A higher DrawOrder is drawn later, so a shop element at or above the fader's order would
        // show undimmed.
        Assert.All(drawn.Where(e => e.Path.Contains(ShopPanelTemplates.PanelName + "/", StringComparison.Ordinal)),
            e => Assert.True(e.DrawOrder < fader.DrawOrder, e.Path));
        // A tap on the shop's close button behind it does not reach the shop.
        game.Input.Tap(game.Find(ShopPanelTemplates.CloseButtonName).GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        // Three frames, the span in which a tap that reached the shop would have closed it.
        game.Host.RunUntil(() => !Shown(game, ShopPanelTemplates.PanelName), 3);
        // The wait above is expected to run out: Host.RunUntil returns without failing when its
        // condition is not met, and the shop must still be there.
        Assert.True(Shown(game, ShopPanelTemplates.PanelName));
        Assert.True(Shown(game, ConsumableItemsTemplates.UseNowPromptName));
    }

    [Fact]
    public void The_running_boosts_show_one_row_each_in_the_order_they_end_and_a_video_boost_last_multiplying_their_sum()
    {
        using var game = AdCampaignPlayTests.StartWithThreeSlots();
        // The campaign runs by a video watched from its panel, as a player starts it.
        var campaign = game.Frames.Step<_Scripts.Entities.Boosts.AdCampaign.AdCampaignLoadStep>().Campaign!;
        game.Tap("Hud/" + _Scripts.Entities.Boosts.AdCampaign.AdCampaignButtonView.ButtonName + "/Button");
        // The watch button is tapped once the service reports a video as Ready; a tap before that
        // would have none to play.
        game.RunUntil("a video is ready", () => game.Project.Resolve<_Scripts.Core.Boosts.RewardedVideo.IRewardedVideoService>().State.CurrentValue
            == _Scripts.Core.Boosts.RewardedVideo.VideoState.Ready, 30 * 5);
        game.Tap(_Scripts.Entities.Boosts.AdCampaign.AdCampaignView.PanelName + "/Window/" + _Scripts.Entities.Boosts.AdCampaign.AdCampaignView.WatchButtonName);
        game.RunUntil("the test video pays", () => campaign.TimedModel.IsActive.CurrentValue, 30 * 7);
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        // The inventory button is tapped next, so the wait asks for its return to the HUD as well
        // as for the panel's end.
        game.RunUntil("the campaign's panel closes", () => !game.Find(_Scripts.Entities.Boosts.AdCampaign.AdCampaignView.PanelName).ActiveInHierarchy
            && game.Find(ConsumableItemsTemplates.InventoryButtonName).ActiveInHierarchy, 30);
        var steps = game.Frames.Step<ConsumableItemsLoadStep>();
        var section = steps.ActiveSection!;
        var video = campaign.SalesModifierModel.FactorWhenActive.CurrentValue;
        // With a factor of 1 the totals below would be the same whether the video multiplied or
        // not.
        Assert.True(video > 1);

        game.Tap(ConsumableItemsTemplates.InventoryButtonName);
        Assert.True(Shown(game, "Active Boosts/Running Boosts"), "a video boost alone is a running boost");
        Assert.Equal([section.VideoItemView!], section.ShownItems);
        Assert.Equal([ActiveItemsListSeparatorView.First], Signs(section));
        Assert.Equal(LocalizationService.AmountTimes(video), game.TextOf("Active Boosts/Running Boosts/Total Factor Text"));

        // The longer boost is activated first, so the expected order of 2x before 10x follows from
        // the end times, 600 against 3600 seconds, and not from the order of activation.
        steps.Total!.ActivateBoost(ConsumableBoostType.Factor_10x_3600s);
        steps.Total.ActivateBoost(ConsumableBoostType.Factor_2x_600s);
        game.RunUntil("the three boosts are listed", () => section.ShownItems.Select(i => i.Factor!.CurrentValue).SequenceEqual([2d, 10d, video]), 30);
        Assert.Equal([2d, 10d, video], section.ShownItems.Select(i => i.Factor!.CurrentValue));
        Assert.Equal([ActiveItemsListSeparatorView.First, ActiveItemsListSeparatorView.Adds, ActiveItemsListSeparatorView.Multiplies], Signs(section));
        // The consumable boosts are summed and the video multiplies the sum: (2 + 10) x video,
        // which would be 24 for a video factor of 2.
        Assert.Equal(LocalizationService.AmountTimes(12 * video), game.TextOf("Active Boosts/Running Boosts/Total Factor Text"));
        var rows = section.ShownItems.Select(i => i.GetComponent<RectTransform>()!.ScreenRect).ToList();
        // Rows of zero height could pass the order check below without being seen.
        Assert.All(rows, r => Assert.True(r.Height > 0));
        // Screen rectangles count upwards: each row's top lies below the bottom of the one before.
        Assert.True(rows.Zip(rows.Skip(1)).All(p => p.Second.YMax <= p.First.YMin + 0.5f), "each row stands below the one before");
        Assert.All(section.ShownItems, i => Assert.True(i.SceneObject.ActiveInHierarchy));
        Assert.Equal(LocalizationService.TimeWithInlineSprite(section.ShownItems[0].RemainingSeconds, 2),
            section.ShownItems[0].TimeText!.Value);

        // Lengthened past the 10x, the 2x boost now ends second.
        steps.Total.ActivateBoost(ConsumableBoostType.Factor_2x_3600s);
        // The 2x boost now has up to 600 + 3600 = 4200 seconds against the 10x boost's 3600, so
        // these two change places while the video stays last.
        game.RunUntil("the lengthened boost is listed second", () => section.ShownItems.Select(i => i.Factor!.CurrentValue).SequenceEqual([10d, 2d, video]), 30);
        Assert.Equal([10d, 2d, video], section.ShownItems.Select(i => i.Factor!.CurrentValue));
    }

    /// <summary>
    /// Returns the sign texts of the active separators from first to last. They are sorted by
    /// sibling index, because the list of views need not be in the order in which they stand on
    /// screen.
    /// </summary>
    private static List<string> Signs(_Scripts.Entities.Boosts.Inventory.Views.ConsumableBoostActiveListView section) =>
        section.ItemSeparatorViews.Where(s => s.SceneObject.ActiveSelf).OrderBy(s => s.Transform.GetSiblingIndex()).Select(s => s.SignText!.Value).ToList();

    [Fact]
    public void The_selected_tab_is_raised_and_named_in_the_header_and_a_second_press_keeps_one_raised_tab()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var tabs = game.Frames.Step<ConsumableItemsLoadStep>().InventoryView!.TabsView!;
        game.Tap(ConsumableItemsTemplates.InventoryButtonName);
        // The second entry presses the tab that is already raised; the third moves back to boosts,
        // so both directions are covered.
        foreach (var (tab, category) in new[]
                 {
                     (ConsumableItemsTemplates.InstantCashTabName, ConsumableItemCategory.InstantCashItems),
                     (ConsumableItemsTemplates.InstantCashTabName, ConsumableItemCategory.InstantCashItems),
                     (ConsumableItemsTemplates.BoostsTabName, ConsumableItemCategory.ConsumableBoosts),
                 })
        {
            game.Tap(tab);
            // The icon heights are compared exactly, so the wait lasts until the size has arrived
            // at 48 or 28 and is not merely near it. The sorting order and the content position
            // are left to the assertions below.
            game.RunUntil(tab + " is raised", () => tabs.Tabs.All(s => (s.Category == category) == (s.TabBackgroundImage.Sprite == tabs.TabsConfig.ActiveTabSprite)
                && s.TabIconImage.RectTransform.SizeDelta.Y == (s.Category == category ? 48f : 28f)), 30);
            foreach (var setting in tabs.Tabs)
            {
                var raised = setting.Category == category;
                // Raised against lowered: sorting order base + 7 against base + 5, icon height 48
                // against 28, content at 0 against -12. The higher order draws a raised tab over
                // its neighbours.
                Assert.Equal((tabs.TabSortingBase + (raised ? 7 : 5), raised ? 48f : 28f, raised ? 0f : -12f, raised),
                    (setting.TabCanvas.SortingOrder, setting.TabIconImage.RectTransform.SizeDelta.Y, setting.ContentParent.AnchoredPosition.Y,
                        setting.TabBackgroundImage.Sprite == tabs.TabsConfig.ActiveTabSprite));
            }
            Assert.Equal(LocalizationService.UsableItemCategoryTitle(category), tabs.Header!.Value);
        }
    }

    [Fact]
    public void When_the_last_boost_runs_out_the_pop_in_says_so_and_its_warning_icon_bounces()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var steps = game.Frames.Step<ConsumableItemsLoadStep>();
        steps.Total!.ActivateBoost(ConsumableBoostType.Factor_2x_600s);
        // The game's clock moves on to a second before its end.
        game.Project.Resolve<TimeService>().ClientLocalOffset += TimeSpan.FromSeconds(599);
        const string item = ConsumableItemsTemplates.BoostEndedPopInName;
        // With 599 of the 600 seconds skipped, about one is left to play. The end of the boost is
        // awaited apart from the pop-in, so a failure tells which of the two did not come.
        game.RunUntil("the boost ends", () => !steps.Total.Model.IsActive.CurrentValue, 300);
        // The search includes inactive views, so the check on ActiveInHierarchy decides: the
        // pop-in's root and one of its item views must both be showing.
        game.RunUntil("the boost ends and the pop-in shows", () => game.Find(item).ActiveInHierarchy
            && game.Find(item).GetComponentsInChildren<ActiveBoostEndedPopUpItemView>(true).Any(v => v.SceneObject.ActiveInHierarchy), 300);
        var view = game.Find(item).GetComponentsInChildren<ActiveBoostEndedPopUpItemView>(true).First();
        Assert.Equal(LocalizationService.YourBoostRanOut(), view.Title!.Value);
        var scales = new List<float>();
        // Takes one sample a frame for 40 frames. The spread of the scales proves the motion,
        // since a still icon gives 0 whatever its size.
        for (var i = 0; i < 40; i++)
        {
            game.RunFrames(1);
            scales.Add(view.WarningIcon!.Transform.LocalScale.X);
        }
        Assert.True(scales.Max() - scales.Min() > 0.05f, "the warning icon bounces");
    }
}
