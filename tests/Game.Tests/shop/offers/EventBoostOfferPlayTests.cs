using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Shop.Offers.EventBoost;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Events;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>
/// The event factory's boost offer played in the running event's factory against a backend on 127.0.0.1: nothing before
/// the use-boost tutorial is over; then its bubble, its shop entry and its pop-up at a configured workstation count;
/// the bubble opens it in the full-screen offer, and buying it from the pop-up owns it and takes all of it away.
/// </summary>
[PlaysLong]
public sealed class EventBoostOfferPlayTests : InsideAnEventBackend
{
    private const string PopUp = EventBoostOfferLoadStep.PopUpName;

    [Fact]
    public void After_the_use_boost_tutorial_the_event_boost_offer_shows_pops_up_at_its_workstation_and_buying_it_takes_it_away()
    {
        using var game = EventTicketDoublerPlayTests.StartInTheEventFactory(bindings: GameSession.AgainstBackend(Backend));
        game.RunUntilSignedInWithTheStore();
        var eventFactory = game.Frames.Factory;
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var saved = game.Savegame.Loaded!.PayloadSavegame;
        var useBoost = saved.AllTutorialsSavegame.UseConsumableBoostTutorialSavegame.TutorialState;
        var forceShow = game.Root.ContextOf(Scenes.Game)!.Resolve<_Scripts.Entities.Events.Hud.EventFactoryConfig>().EventBoostIapPackageForceShowAtWorkstations[0];
        var slots = saved.AllFactoriesSavegame.AllEventFactories.Single().SlotsSavegame.LevelSavegame.Level;

        // Loaded again: done once a new load of the event factory has built its steps.
        void LoadAgain(string why)
        {
            var before = game.Frames;
            scenes.LoadFactory(eventFactory);
            game.RunUntil(why, () => !scenes.IsLoadingFactory && !ReferenceEquals(game.Frames, before) && game.Frames.Factory == eventFactory,
                GameSession.FactoryLoadFrameLimit * 2);
        }

        // The use-boost tutorial still running: the offer is built but not offered.
        useBoost.Value = TutorialState.TutorialRunning;
        slots.Value = forceShow - 1;
        LoadAgain("the event factory loads with the tutorial running");
        var step = game.Frames.Step<EventBoostOfferLoadStep>();
        Assert.Equal(BundleId.Event_Boost_Offer_Medieval, step.Offer);
        Assert.False(step.Availability!.IsAvailable.CurrentValue);
        Assert.False(step.Bubble!.SceneObject.ActiveInHierarchy);

        // Once it is over the offer stands in the HUD and in the shop's special offers.
        useBoost.Value = TutorialState.AfterTutorial;
        LoadAgain("the event factory loads after the tutorial");
        step = game.Frames.Step<EventBoostOfferLoadStep>();
        game.RunUntil("the offer is available", () => step.Availability!.IsAvailable.CurrentValue, 30);
        Assert.True(step.Bubble!.SceneObject.ActiveInHierarchy);
        var specialOffers = game.Frames.Context.Get<IapShopView>().GetIapShopCategoryForCategory(IapShopSection.SpecialOffers).IapPackageParent.SceneObject;
        Assert.Same(specialOffers, step.ShopView!.SceneObject.Parent);
        Assert.False(game.Find(PopUp).ActiveInHierarchy);

        // Reaching the configured workstation count pops it up, once no other panel is open.
        var p = game.Frames.Production!;
        saved.GetDistrictSavegame(eventFactory.ToDistrict())!.CurrencySavegame.Amount.Value = 1e15;
        p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        Assert.Equal(forceShow, p.Slots.UnlockedSlots.CurrentValue);
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        game.RunUntil("the offer pops up", () =>
        {
            if (game.Find(PopUp).ActiveInHierarchy) return true;
            // One back key at a time: a queued one left over would open the quit question later.
            if (panels.IsAnyPanelOpen.CurrentValue && game.Input.Pending == 0) game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            return false;
        }, 300);
        game.Tap(PopUp + "/" + OfferPanelFrameTemplates.CloseButtonName);
        game.RunUntil("the pop-up closes", () => !game.Find(PopUp).ActiveInHierarchy && !panels.IsAnyPanelOpen.CurrentValue, 60);

        // The bubble opens the offer in the full-screen offer.
        var fullScreen = game.Frames.Step<FullScreenOffersLoadStep>();
        // The event factory's short column holds a few bubbles; those before it in the order are put away first.
        game.RunUntil("the bubble has room in the column", () =>
        {
            if (step.Bubble.GetComponent<HudBubbleOverflowGroup>()!.Fits) return true;
            step.Bubble.SceneObject.Parent!.Children.First(o => o.ActiveSelf && o != step.Bubble.SceneObject).SetActive(false);
            return false;
        }, 60);
        game.Tap(step.Bubble.SceneObject.Name);
        game.RunUntil("the full-screen offer shows the event boost offer", () => fullScreen.Panel!.Model.Visible.CurrentValue, 60);
        Assert.Equal(BundleId.Event_Boost_Offer_Medieval, fullScreen.Selection!.SelectedBundleId.CurrentValue);
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        game.RunUntil("no panel is open", () => !panels.IsAnyPanelOpen.CurrentValue, 60);

        // From its pop-up: the card closes the pop-up and opens the offer, bought there through the purchase sheet:
        // owned, and no longer offered anywhere.
        step.PopUp!.Controller.Open();
        game.RunUntil("the pop-up opens", () => game.Find(PopUp).ActiveInHierarchy, 60);
        game.Tap(PopUp + "/Content/" + EventBoostOfferLoadStep.EntryName);
        game.RunUntil("the card opens the full-screen offer", () => fullScreen.Panel!.Model.Visible.CurrentValue && !game.Find(PopUp).ActiveInHierarchy, 60);
        const string buy = FullScreenOfferTemplates.PanelName + "/Limited Offer/" + FullScreenOfferTemplates.BuyButtonName;
        game.RunUntil("the offer's buy button", () => game.Find(buy).GetComponent<Engine.UI.Button>()!.Interactable, 60);
        game.Tap(buy);
        game.RunUntilAnswered("the purchase sheet opens", () => game.Find("GameRoot/Purchase Sheet").ActiveInHierarchy);
        game.Tap("GameRoot/Purchase Sheet/Window/Confirm Button");
        game.RunUntilAnswered("the offer is delivered", () => saved.HasBoughtEventBoostOfferOwnershipSavegame.IsPurchased.Value);
        game.RunUntil("the full-screen offer closes once owned", () => !fullScreen.Panel!.Model.Visible.CurrentValue, 60);
        Assert.False(step.Availability!.IsAvailable.CurrentValue);
        Assert.False(step.Bubble.SceneObject.ActiveInHierarchy);
        Assert.NotSame(specialOffers, step.ShopView.SceneObject.Parent);
    }
}
