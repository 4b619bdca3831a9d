/*
 * Plays the skill point shop through the skill tree scene, which OpenTree reaches by a real scene
 * switch, with or without the action that opens the shop. The tests tap cards, items and buttons
 * by path, then compare the player's points and currencies before and after. Points and super cash
 * are read from the gameplay parent's context, while costs, ownerships and views come from the
 * skill tree's initializer. OpenStore is bound in the starter package test, where the store must
 * be able to sell.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Goals.Received;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Skills.Tree;

/// <summary>The skill tree's skill point shop as a player uses it: its cards, super-cash items, the store's offer and the shop action.</summary>
public sealed class SkillPointShopPlayTests
{
    private const string Card1 = "Buy Skill Points 1";
    private const string Card2 = "Buy Skill Points 2";

    /// <summary>A store that can sell and records what was asked of it.</summary>
    private sealed class OpenStore : IIapService
    {
        /// <summary>
        /// Neither subject emits anything, so a purchase asked of this store stays open and the
        /// test itself has to publish its completion.
        /// </summary>
        private readonly Subject<IapBundleModel> _delivered = new();
        private readonly Subject<IapPurchaseFailure> _failed = new();
        public List<BundleId> Asked { get; } = [];
        public void InitializeIapService() { }
        /// <summary>
        /// Each bundle gets the same price text, which the offer's button must show unchanged.
        /// </summary>
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => new(bundleId, "$4.99");
        public void PurchaseProduct(IapBundleModel iapBundleModel) => Asked.Add(iapBundleModel.BundleId);
        public Observable<IapBundleModel> OnPurchaseDelivered => _delivered;
        public Observable<IapPurchaseFailure> OnPurchaseFailed => _failed;
    }

    private static SkillTreeSceneInitializer OpenTree(GameSession game, SkillTreeSceneAction action = SkillTreeSceneAction.None)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // Fails right here if the switch is refused, instead of later in the wait for a scene that
        // would not come.
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToSkillTree(action));
        SkillTreePathFixture.WaitFor(game, Scenes.SkillTree);
        return SkillTreePathFixture.Tree(game);
    }

    /// <summary>
    /// Resolved anew on each call from the gameplay parent, which stays available while the tree is
    /// open, so amounts from before and after a purchase can be compared.
    /// </summary>
    private static double Points(GameSession game) =>
        game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SkillPointModel, SkillPointController>>().Model.Amount.CurrentValue;

    [Fact]
    public void A_district_card_stays_locked_until_its_first_factory_is_owned_and_a_greyed_out_button_says_more_cash_is_needed()
    {
        using var game = SkillTreePathFixture.Start();
        var tree = OpenTree(game, SkillTreeSceneAction.OpenShop);
        Assert.True(game.Find(SkillPointShopViewFactory.PanelName).ActiveInHierarchy);   // the shop action opens it at once

        Assert.False(game.Find(Card2 + "/Unlocked").ActiveSelf);
        Assert.True(game.Find(Card2 + "/Locked").ActiveSelf);
        // The hidden half of the card is filled in as well, and without a factory in the second
        // district it shows no cash.
        Assert.Equal("0", game.TextOf(Card2 + "/Unlocked/Cash Amount"));
        Assert.Equal(LocalizationService.UnlockDistrict(District.AutomotiveDistrict), game.TextOf(Card2 + "/Locked/Locked Text"));
        // Set on the shop's own ownership record, which unlocks the card without playing on to the
        // second district.
        tree.ShopOwnerships[District.AutomotiveDistrict].SetIsPurchased(true);
        game.RunUntil("the second card unlocks", () => game.Find(Card2 + "/Unlocked").ActiveSelf, 30);
        Assert.True(game.Find(Card2 + "/Unlocked").ActiveSelf);
        // Purchases are indexed from zero while the cards are named from one, so index 1 belongs
        // to the second card.
        var price = tree.SkillPointPurchases[1].Model.Cost.CurrentValue;
        Assert.Equal(LocalizationService.CashAmount(Factory.D2_F0_PipesFactory, price, false), game.TextOf(Card2 + "/Unlocked/Buy One Button/Price"));

        // The second district has no cash: its buttons are greyed out, red-priced and buy nothing.
        var before = Points(game);
        game.Tap(Card2 + "/Unlocked/Buy One Button");
        // The button still takes the tap although it is greyed out: no points are bought, and the
        // banner checked below gives the reason.
        Assert.Equal(before, Points(game));
        Assert.Equal(BuySkillPointView.NotEnoughCashColor, game.Find(Card2 + "/Unlocked/Buy One Button/Price").GetComponent<Engine.UI.Text>()!.Color);
        Assert.Equal(LocalizationService.NeedMoreCash(), tree.Banner!.Model.PopUpBannerText.CurrentValue);
        Assert.Equal(BuySkillPointView.EnoughCashColor, game.Find(Card1 + "/Unlocked/Buy One Button/Price").GetComponent<Engine.UI.Text>()!.Color);
        // The banner is left to close before the next purchase, with six times the usual limit
        // because it stays up for a while.
        game.RunUntil("the banner closes", () => !tree.Banner.VisibleModel.Visible.CurrentValue, 30 * 6);

        // Ten points cost the next ten ladder rows; after buying them the single point costs row 11.
        var costs = game.Project.Resolve<SkillPointCostImporter>();
        // Each point bought with cash moves the price up one row, so a first pack of ten costs
        // rows 1 to 10 together. The sum is compared to six decimals because it adds
        // floating-point numbers.
        var ten = Enumerable.Range(1, 10).Sum(n => costs.GetSkillPointCost(n, District.GeneralDistrict));
        Assert.Equal(ten, tree.SkillPointPurchasesForTenSkillPoints[0].Model.Cost.CurrentValue, 6);
        game.Tap(Card1 + "/Unlocked/Buy Ten Button");
        Assert.Equal(before + 10, Points(game));
        // Ten points are bought by now, so the single purchase has moved on to row 10 + 1 = 11.
        Assert.Equal(costs.GetSkillPointCost(11, District.GeneralDistrict), tree.SkillPointPurchases[0].Model.Cost.CurrentValue, 6);
        Assert.Equal(10, tree.BoughtWithCash[District.GeneralDistrict].Amount.CurrentValue);
        // Each district counts its own purchases, so buying in the first leaves the second one's
        // ladder at its start.
        Assert.Equal(0, tree.BoughtWithCash[District.AutomotiveDistrict].Amount.CurrentValue);
    }

    [Fact]
    public void A_super_cash_item_stays_tappable_without_the_super_cash_and_buys_its_points_only_once_confirmed_and_paid()
    {
        using var game = SkillTreePathFixture.Start();
        var superCash = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SuperCashModel, SuperCashController>>().Model;
        OpenTree(game, SkillTreeSceneAction.OpenShop);
        var item = "Super Cash Skill Points 5";
        // The item costs five times the price of a single point, with no discount: at 20 a point
        // it would be 100.
        var price = game.Project.Resolve<SkillImporter>().GetSkillSuperCash() * 5;
        Assert.Equal(LocalizationService.SupercashAmount(price), game.TextOf(item + "/Cost"));
        // One short of the price, the nearest amount that must still be refused.
        superCash.SetAmount(price - 1);
        // A frame lets the shop read the amount set.
        game.RunFrames(1);
        var before = Points(game);

        game.Tap(item);
        Assert.True(game.Find("SkillTreeRoot/Confirm Purchase Overlay").ActiveInHierarchy);
        Assert.Contains(LocalizationService.ConfirmSkillPointPurchase(5), game.TextOf("SkillTreeRoot/Confirm Purchase Overlay/Card/Description"));
        game.Tap("SkillTreeRoot/Confirm Purchase Overlay/Card/Confirm Button");
        // A refused payment must leave both balances alone, so the points are checked here and the
        // super cash right after.
        Assert.Equal(before, Points(game));
        Assert.Equal(price - 1, superCash.Amount.CurrentValue);

        superCash.SetAmount(price);
        // A frame lets the shop read the amount set.
        game.RunFrames(1);
        // The item is not tapped again: the overlay stayed open after the refusal, and the same
        // confirmation goes through once the amount is there.
        game.Tap("SkillTreeRoot/Confirm Purchase Overlay/Card/Confirm Button");
        Assert.Equal(before + 5, Points(game));
        Assert.Equal(0, superCash.Amount.CurrentValue);
    }

    [Fact]
    public void The_starter_package_shows_only_while_the_store_can_sell()
    {
        // The session without the extra binding has no store that can sell. Its block disposes it
        // before the second session starts.
        using (var game = SkillTreePathFixture.Start())
        {
            var tree = OpenTree(game, SkillTreeSceneAction.OpenShop);
            Assert.False(game.Find("Starter Package Offer").ActiveSelf);
        }

        var store = new OpenStore();
        // Bound while the session starts, so the shop finds a store that can sell when it is
        // built.
        using var open = SkillTreePathFixture.Start(extraBindings: c => c.Bind<IIapService>().FromInstance(store));
        OpenTree(open, SkillTreeSceneAction.OpenShop);
        Assert.True(open.Find("Starter Package Offer").ActiveInHierarchy);
        Assert.Equal("$4.99", open.TextOf("Starter Package Offer/Buy Button/Price"));
        open.Tap("Starter Package Offer/Buy Button");
        // The tap has to reach the store exactly once and with this bundle, which the whole list
        // shows.
        Assert.Equal([BundleId.F1_StarterPackage], store.Asked);

        // The completed package shows on the tree's own purchase rewards panel.
        var opened = SkillTreePathFixture.Tree(open);
        // Checked as hidden first, so that its appearance below can be put down to the event.
        Assert.False(opened.PurchaseRewardsView!.SceneObject.ActiveInHierarchy);
        // Published by hand, since this store delivers nothing. The list of rewards is empty,
        // because the test is about the panel opening and not about what it lists.
        open.Project.Resolve<IEventBus>().Publish(new BundleProcessorCompletedEvent(
            new ReceivedBundle(BundleId.F1_StarterPackage, [])));
        open.RunUntil("the purchase's rewards show", () => opened.PurchaseRewardsView.SceneObject.ActiveInHierarchy, 30);
        Assert.True(opened.PurchaseRewardsView.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Without_the_shop_action_the_shop_is_closed_and_the_shop_button_opens_it()
    {
        using var game = SkillTreePathFixture.Start();
        OpenTree(game);
        // Shows that the shop stays closed without the action, so the tap below is what opens it.
        Assert.False(game.Find(SkillPointShopViewFactory.PanelName).ActiveInHierarchy);
        Assert.True(game.Find(SkillPointShopViewFactory.ShopButtonName + "/Shine").ActiveSelf);   // the first district's cash buys 10 points
        game.Tap(SkillPointShopViewFactory.ShopButtonName);
        Assert.True(game.Find(SkillPointShopViewFactory.PanelName).ActiveInHierarchy);
    }
}
