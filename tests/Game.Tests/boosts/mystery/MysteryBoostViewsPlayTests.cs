/*
 * Plays the mystery boost views in a whole game session, tapping objects by their path and
 * checking what is then active, written or laid out. A test starts a session with a chosen amount
 * of super cash, and those about the shop then scroll it to the mystery boosts before they tap an
 * item. What a tap changes at once is asserted right after it, while animations are waited for
 * with RunUntil, whose limits count 30 frames to the second. Mystery gives access to the load step
 * behind the views, so that a test can compare the screen with the models and the running tweens.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.Boosts.Mystery.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Boosts.Mystery;

/// <summary>The mystery reveal, the information panel and the battery in a game past the boost tutorials.</summary>
public sealed class MysteryBoostViewsPlayTests
{
    /// <summary>
    /// The reveal has no panel of its own: its box and flash sit in the window of the panel that
    /// also shows plainly received boosts. That is why tests check that the contents of one do not
    /// linger in the other.
    /// </summary>
    private const string Panel = ConsumableItemsTemplates.BoostReceivedPanelName;
    /// <summary>
    /// A purchase from a shop item passes through this overlay; nothing is paid until it is
    /// confirmed.
    /// </summary>
    private const string Confirm = "Confirm Purchase Overlay/Card/Confirm Button";
    private const string Box = Panel + "/Window/" + MysteryBoostsTemplates.RevealName;
    private const string Flash = Panel + "/Window/White Flash";
    private static readonly string SmallItem = MysteryBoostsTemplates.ItemName(MysteryBoostType.SmallMysteryBoost);

    /// <summary>
    /// Sets the balance outright, replacing whatever the new game holds, so tests can calculate
    /// exact remainders. The caller owns the session and must dispose of it.
    /// </summary>
    private static GameSession StartWithSuperCash(double superCash)
    {
        var game = GameSession.StartPastTheFloorTutorials();
        game.Frames.LoadContext!.Resolve<McBundle<SuperCashModel, SuperCashController>>()
            .Model.SetAmount(superCash);
        return game;
    }

    /// <summary>
    /// True only when the object and all its parents are active. It does not tell whether something
    /// else covers the object or whether it is scrolled out of view.
    /// </summary>
    private static bool Shown(GameSession game, string path) => game.Find(path).ActiveInHierarchy;

    /// <summary>The super cash's shop button opens the shop at super cash; the fast-scroll row's boosts button scrolls to the mystery boosts.</summary>
    private static void OpenShopAtMysteryBoosts(GameSession game)
    {
        game.Tap("Super Cash/" + ShopPanelTemplates.ShopButtonName);
        game.Tap(ShopPanelTemplates.FastScrollButtonName(IapShopSection.PemanentBoostsHeader));
        // The fast scroll glides for a third of a second: ten frames bring the shop to rest at the mystery boosts.
        game.RunFrames(10);
    }

    private static MysteryBoostsLoadStep Mystery(GameSession game) => game.Frames.Step<MysteryBoostsLoadStep>();

    [Fact]
    public void Each_purchase_plays_the_reveal_anew_and_skip_jumps_to_the_flash_that_shows_the_drawn_boost()
    {
        using var game = StartWithSuperCash(1000);
        var offer = Mystery(game).TutorialOffer!;
        OpenShopAtMysteryBoosts(game);
        game.Tap(SmallItem + "/" + MysteryBoostsTemplates.PurchaseButtonName);
        game.Tap(Confirm);
        // Kept to prove later that the second purchase starts another animation instead of
        // continuing this one.
        var first = Mystery(game).Reveal!.Running;
        Assert.True(Shown(game, Box));
        Assert.False(Shown(game, Panel + "/Window/Factor Text"));
        // The shop cannot be closed while the reveal plays; its close button returns after the
        // flash.
        Assert.False(Shown(game, ShopPanelTemplates.PanelName + "/Window/" + ShopPanelTemplates.CloseButtonName));
        Assert.Equal(LocalizationService.SupercashAmount(offer.Model.ConfirmCost), game.TextOf(Panel + "/Window/Buy One More/" + MysteryBoostsTemplates.BuyOneMoreButtonName + "/Label"));

        // Buys directly, with no confirmation overlay in between, which is why no tap on Confirm
        // follows.
        game.Tap(Panel + "/Window/Buy One More/" + MysteryBoostsTemplates.BuyOneMoreButtonName);
        Assert.NotSame(first, Mystery(game).Reveal!.Running);
        // The replaced animation must have ended one way or the other, or two of them would drive
        // the same box.
        Assert.True(first!.IsComplete || !first.IsActive);
        Assert.True(Shown(game, Box));
        // Both prices are already paid here, although the second reveal is still playing.
        Assert.Equal(1000 - 2 * offer.Model.ConfirmCost, game.Frames.LoadContext!.Resolve<McBundle<SuperCashModel,
            SuperCashController>>().Model.Amount.CurrentValue);
        // The boosts are handed over at purchase and not at the end of the reveal, so skipping or
        // interrupting it loses nothing. The sum runs over all types because the draw is random.
        Assert.Equal(2, game.Frames.Step<ConsumableItemsLoadStep>().BoostModels.Values.Sum(m => m.Amount.CurrentValue));

        // Skipping goes to the flash and not past it: the box is gone at once, and the drawn boost
        // already stands behind the flash.
        game.Tap(Box + "/" + MysteryBoostsTemplates.SkipButtonName);
        Assert.False(Shown(game, Box));
        Assert.True(Shown(game, Flash));
        Assert.True(Shown(game, Panel + "/Window/Factor Text"));
        game.RunUntil("the flash ends", () => !game.Find(Flash).ActiveInHierarchy, 30 * 3);
        Assert.True(Shown(game, ShopPanelTemplates.PanelName + "/Window/" + ShopPanelTemplates.CloseButtonName));
        // Under the buy-one-more button the panel says how to leave it without buying, clear of the button.
        Assert.True(Shown(game, Panel + "/Window/Tap To Continue"));
        var hint = game.Find(Panel + "/Window/Tap To Continue").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var buy = game.Find(Panel + "/Window/Buy One More/" + MysteryBoostsTemplates.BuyOneMoreButtonName).GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        // The hint's far edge may touch the button's near edge but not pass it, so a tap meant to
        // leave cannot land on the purchase.
        Assert.True(hint.YMax <= buy.Y, $"the hint {hint} meets the buy-one-more button {buy}");
    }

    [Fact]
    public void A_boost_used_while_the_reveal_plays_switches_the_panel_to_the_plain_received_content()
    {
        using var game = StartWithSuperCash(1000);
        OpenShopAtMysteryBoosts(game);
        game.Tap(SmallItem + "/" + MysteryBoostsTemplates.PurchaseButtonName);
        game.Tap(Confirm);
        Assert.True(Shown(game, Box));
        var boosts = game.Frames.Step<ConsumableItemsLoadStep>();
        // Reports a consumed boost straight to the received panel, as no button for using one is
        // reachable while the reveal covers the screen.
        boosts.BoostReceived!.SetReceivedBoost(boosts.BoostModels[ConsumableBoostType.Factor_2x_600s], ConsumableItemReceiveMode.Consumed);
        // These checks run without advancing a frame, so the switch has to happen at once and not
        // when the animation would have ended.
        Assert.False(Shown(game, Box));
        Assert.False(Shown(game, Flash));
        Assert.False(Shown(game, Panel + "/Window/Buy One More"));
        Assert.Equal(LocalizationService.YouUsed(), game.TextOf(Panel + "/Window/Headline"));
        // The close button hidden by the reveal must come back even though the reveal never
        // reached its end.
        Assert.True(Shown(game, ShopPanelTemplates.PanelName + "/Window/" + ShopPanelTemplates.CloseButtonName));
    }

    [Fact]
    public void Without_the_price_of_one_more_the_reveal_shows_no_buy_one_more_button_and_its_drawn_boost_the_instruction()
    {
        // Pays for exactly one boost and leaves 1 super cash, which is short of a second price.
        using var game = StartWithSuperCash(Mystery0Price() + 1);
        OpenShopAtMysteryBoosts(game);
        game.Tap(SmallItem + "/" + MysteryBoostsTemplates.PurchaseButtonName);
        game.Tap(Confirm);
        Assert.False(Shown(game, Panel + "/Window/Buy One More"));
        // The instruction comes with the drawn boost, not over the spinning box.
        Assert.False(Shown(game, Panel + "/Window/Tap To Continue"));
        // The factor text already shows behind the flash, so the wait also asks for the flash to
        // be gone.
        game.RunUntil("the drawn boost shows", () => Shown(game, Panel + "/Window/Factor Text") && !Shown(game, Flash), 30 * 6);
        Assert.True(Shown(game, Panel + "/Window/Tap To Continue"));
    }

    /// <summary>
    /// Read from the shipped table, so the test follows a change of price. The table's id is the
    /// number of the enum value.
    /// </summary>
    private static double Mystery0Price() =>
        SavegameKitTables.Get<MysteryBoostsForSuperCashEntity>().Params.Single(p => p.Id == (int)MysteryBoostType.SmallMysteryBoost).Price;

    private static BalancingTableSet SavegameKitTables => Game.Tests.Savegame.SavegameKit.TableSet.Value;

    [Fact]
    public void The_information_panel_lists_the_rarities_from_the_rarest_with_their_chances()
    {
        // Reading the chances costs nothing, so a balance of 0 is enough.
        using var game = StartWithSuperCash(0);
        // Each kind is sold for two currencies, so the type alone would match two offers. The
        // model found here is also the key to its information panel.
        var super = Mystery(game).Offers.First(o => o.Model.MysteryBoostType.CurrentValue == MysteryBoostType.SuperMysteryBoost && o.Model.PurchaseType == BundlePurchaseType.SupercashPurchase);
        OpenShopAtMysteryBoosts(game);
        game.Tap(MysteryBoostsTemplates.ItemName(MysteryBoostType.SuperMysteryBoost) + "/" + MysteryBoostsTemplates.InfoButtonName);
        const string Information = MysteryBoostsTemplates.InformationPanelName + " SuperMysteryBoost";
        var panel = Mystery(game).InformationPanels[super.Model];
        Assert.True(panel.Model.Visible.CurrentValue);
        var sections = MysteryBoostsViewFactory.InformationSections(super.Model);
        // The lists are compared whole and in order, so a missing, extra or misplaced rarity
        // fails.
        Assert.Equal([ConsumableBoostRarity.Mythic, ConsumableBoostRarity.Legendary, ConsumableBoostRarity.Epic, ConsumableBoostRarity.Rare], sections.Select(s => s.Rarity));
        // Equal factors: the shorter boost first.
        Assert.Equal([ConsumableBoostType.Factor_10x_600s, ConsumableBoostType.Factor_10x_3600s], sections[2].Boosts.Select(b => b.BoostType.CurrentValue));
        // The model gives the chance as a fraction of 1 and the label takes a percentage, so 0.25
        // would be passed as 25.
        Assert.Equal(LocalizationService.FactorChance(100 * super.Model.GetChanceForRarity(ConsumableBoostRarity.Mythic)),
            game.TextOf(Information + "/Window/Categories/Rarity Mythic/Banner/Chance Text"));
        // The shine marks the rarest row out from the most ordinary one in this list.
        Assert.True(Shown(game, Information + "/Window/Categories/Rarity Mythic/Banner/Banner Shine"));
        Assert.False(Shown(game, Information + "/Window/Categories/Rarity Rare/Banner/Banner Shine"));
        // No close button: the line under the list says that a tap closes it, and a tap anywhere on it does.
        Assert.Equal(LocalizationService.TapToContinue(), game.TextOf(Information + "/Window/Tap To Continue"));
        game.Tap(Information + "/Window/Categories/Rarity Rare/Banner");
        Assert.False(panel.Model.Visible.CurrentValue);
    }

    /// <summary>
    /// Each shop item keeps its purchase button right under its chance line, and each item's list of possible rewards
    /// reads on every rarity's row, small print held to its own contrast.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    public void The_shop_items_and_their_lists_of_possible_rewards_lay_out_readably(Language language)
    {
        using var game = StartWithSuperCash(0);
        // Chosen before the shop opens, so the items and lists are measured with the texts of that
        // language.
        LocalizationService.SetLanguage(language);
        OpenShopAtMysteryBoosts(game);
        var rules = new LayoutRules { MinSmallPrintContrast = LayoutRules.SmallPrintWcag };
        var items = Mystery(game).ShopItems;
        // Without this an empty collection would skip the loop and pass.
        Assert.NotEmpty(items);
        foreach (var item in items.Values)
        {
            // Collected while no list is open, so both rectangles come from the same state of the
            // shop.
            var drawn = Engine.UI.DrawnScene.Collect(game.Host);
            var chance = drawn.Single(e => e.Object == item.ChanceText!.SceneObject).ScreenRect;
            var button = drawn.Single(e => e.Object == item.PurchaseButton).ScreenRect;
            // The distance from the end of the chance line to the start of the button: below 0
            // they overlap, above 12 the button has drifted away.
            Assert.InRange(button.Y - chance.YMax, 0, 12);

            game.Tap(item.SceneObject.Name + "/" + MysteryBoostsTemplates.InfoButtonName);
            var panel = Mystery(game).InformationPanels[item.Model!];
            Assert.True(panel.Model.Visible.CurrentValue);
            var state = $"{language}: the possible rewards of {item.SceneObject.Name}";
            // The check covers the whole drawn scene, so its findings are narrowed to those naming
            // the information panel; faults elsewhere do not count here.
            var faults = LayoutCheck.Find(Engine.UI.DrawnScene.Collect(game.Host), state, rules)
                .Where(f => f.ToString().Contains(MysteryBoostsTemplates.InformationPanelName, StringComparison.Ordinal)).Select(f => f.ToString()).ToList();
            Assert.Empty(faults);
            // A tap on the dim beside the window closes the list.
            var name = MysteryBoostsTemplates.InformationPanelName + " " + item.Model!.MysteryBoostType.CurrentValue;
            var area = game.Find(name + "/Close Information Area").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
            var window = game.Find(name + "/Window").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
            // Taps a position instead of a path, because the window lies over part of the closing
            // area. The point is level with the window's centre and halfway between the two
            // starting edges: with the area at 0 and the window at 200, it is 100.
            game.Input.Tap(new System.Numerics.Vector2(window.Center.X, (area.Y + window.Y) / 2));
            // The list has to be closed before the next round, whose info button would otherwise
            // lie behind it.
            game.RunUntil("the tap beside the window closes the list", () => !panel.Model.Visible.CurrentValue, 30);
            Assert.False(panel.Model.Visible.CurrentValue);
        }
    }

    [Fact]
    public void Without_a_running_boost_the_battery_is_hidden_and_a_highlight_replays_its_appearance_then_follows_the_boost_again()
    {
        using var game = StartWithSuperCash(0);
        const string battery = MysteryBoostsTemplates.BatteryName + "/Battery";
        Assert.False(Shown(game, battery));
        var mystery = Mystery(game);
        mystery.Highlight!.TriggerHighlight();
        // Waits for both the tween and the visible battery, since the tween alone would not prove
        // that the player sees anything.
        game.RunUntil("the battery appears", () => mystery.Battery!.AppearTween is { IsPlaying: true } && Shown(game, battery), 30);
        Assert.True(mystery.Battery!.AppearTween!.IsPlaying);
        Assert.True(Shown(game, battery));
        game.RunUntil("the appearance ends", () => !mystery.Battery.AppearTween.IsPlaying, 30 * 3);
        // No boost runs, so once its appearance has played the battery hides again instead of
        // staying.
        Assert.False(Shown(game, battery));

        var boosts = game.Frames.Step<ConsumableItemsLoadStep>();
        boosts.BoostControllers[ConsumableBoostType.Factor_10x_600s].AddAmountOwned(1);
        boosts.Total!.ActivateBoost(ConsumableBoostType.Factor_10x_600s);
        // Being visible is not enough: the text must also have changed to the factor of the boost
        // just activated.
        game.RunUntil("the battery shows the running boost", () => Shown(game, battery)
            && game.TextOf(MysteryBoostsTemplates.BatteryName + "/Battery Factor Text") == LocalizationService.AmountTimes(10), 30);
        Assert.True(Shown(game, battery));
        Assert.Equal(LocalizationService.AmountTimes(10), game.TextOf(MysteryBoostsTemplates.BatteryName + "/Battery Factor Text"));
        // The same highlight with a boost running: this time the battery and its timer must remain
        // afterwards, because visibility follows the boost again.
        mystery.Highlight.TriggerHighlight();
        game.RunUntil("the appearance ends", () => !mystery.Battery.AppearTween.IsPlaying, 30 * 3);
        Assert.True(Shown(game, battery));
        Assert.True(Shown(game, MysteryBoostsTemplates.BatteryName + "/Battery Timer Text"));
    }
}
