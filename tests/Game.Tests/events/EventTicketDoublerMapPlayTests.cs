using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Events;

/// <summary>
/// The doubler bought on the map: the event island's badges panel heads its list with the doubler's offer, bought
/// through the purchase sheet against a backend on 127.0.0.1; the offer then leaves and the owned banner grows in.
/// </summary>
public sealed class EventTicketDoublerMapPlayTests : InsideAnEventBackend
{
    private const string Panel = CurrentEventFactoryBadgesView.ObjectName;
    private const string Offer = Panel + "/Window/Badges/Content/" + CurrentEventFactoryBadgesView.OfferContainerName;
    private const string Sheet = "MapSceneRoot/Purchase Sheet";
    /// <summary>Inside an event, signed in against the backend, the store ready, on the map with the badges panel open.</summary>
    public static GameSession StartAtTheMapBadgesPanel(Brightworks.Backend.RunningBackend backend, string? folder = null)
    {
        var game = EventFactoryPlayTests.StartInsideAnEvent(folder, bindings: GameSession.AgainstBackend(backend));
        game.RunUntilSignedInWithTheStore();
        game.Tap("Map Button");
        game.RunUntil("the map opens", () => game.Root.ContextOf(Scenes.MapScene) != null && game.Find("Event Island/Event Available/Enter Button").ActiveInHierarchy);
        // Five frames, the span in which the map greets a new event with its start screen; then a second in which
        // the camera glides to the event district.
        game.RunFrames(5);
        if (game.Find(EventFactoryStartView.ObjectName).ActiveInHierarchy)
            game.Tap(EventFactoryStartView.ObjectName + "/" + AbstractEventFactoryStateChangeView.ContinueButtonName);
        game.RunFrames(30);
        game.Tap("Event Island/Event Available/Enter Button");
        game.RunUntil("the badges panel opens", () => game.Find(Panel).ActiveInHierarchy, 30);
        return game;
    }

    [Fact]
    public void The_map_badges_panel_sells_the_doubler_through_the_sheet_and_then_shows_it_owned()
    {
        using var game = StartAtTheMapBadgesPanel(Backend);
        Assert.True(game.Find(Offer).ActiveInHierarchy);
        var panel = Offer + "/" + CurrentEventFactoryBadgesView.OfferScaleName + "/" + OfferPanelTemplates.PanelName;
        Assert.Equal(LocalizationService.IapPackageTitle(BundleId.EventTicketDoublerOffer), game.TextOf(panel + "/Banner/Title"));
        Assert.Equal(LocalizationService.EventTicketDoublerPrimaryDescription(),
            game.TextOf(panel + "/Rewards Area/" + OfferPackageView.EventTicketDoublerRewardsContainer + "/Primary Description"));
        Assert.False(game.Find(Panel + "/Window/Ticket Doubler Owned Place").ActiveInHierarchy);
        // Meanwhile the list reaches down to where the banner goes, clear of the enter button.
        static Engine.Rect On(GameSession g, string path) => g.Find(path).GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var enter = On(game, Panel + "/Window/" + CurrentEventFactoryBadgesView.EnterButtonName);
        var ownedPlace = On(game, Panel + "/Window/Ticket Doubler Owned Place");
        Assert.Equal(ownedPlace.YMin, On(game, Panel + "/Window/Badges").YMin, 1f);
        Assert.True(ownedPlace.YMin > enter.YMax);
        // Each milestone shows the extra tickets the doubler would pay, locked until it is bought.
        var bonus = game.Find("Milestone 1.1/" + EventTicketDoublerBonusView.ObjectName).GetComponent<EventTicketDoublerBonusView>()!;
        Assert.False(bonus.ShowsOwned);
        Assert.StartsWith("+", game.TextOf("Milestone 1.1/" + EventTicketDoublerBonusView.ObjectName + "/Amount"));
        // The tag carries the doubler's factor, so it does not read as the milestone's reward a second time.
        Assert.Equal(LocalizationService.AmountTimes(2), game.TextOf("Milestone 1.1/" + EventTicketDoublerBonusView.ObjectName + "/Doubler Mark/Factor"));
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var e = payload.AllEventsSavegame.AllEvents.Single();
        // 40 tickets received so far in this event: the doubler pays them once more, once.
        e.ReceivedEventTicketsCountSavegame.Count.Value = 40;
        var tickets = payload.EventTicketsCurrencySavegame.Amount.Value;

        game.Tap(panel + "/" + OfferPanelTemplates.BuyButtonName);
        game.RunUntilAnswered("the purchase sheet opens", () => game.Find(Sheet + "").ActiveInHierarchy);
        game.Tap(Sheet + "/Window/Confirm Button");
        game.RunUntilAnswered("the doubler is delivered", () => e.TicketDoublerOwnershipSavegame.IsPurchased.Value);
        var owned = Panel + "/Window/Ticket Doubler Owned Place/" + EventTicketDoublerOwnedView.ObjectName;
        game.RunUntil("the doubler pays and its banner has grown", () => payload.EventTicketsCurrencySavegame.Amount.Value == tickets + 40
            && game.Find(owned).ActiveInHierarchy && game.Find(owned + "/Mask/Banner").Transform.LocalScale == System.Numerics.Vector3.One, 30);
        Assert.Equal(tickets + 40, payload.EventTicketsCurrencySavegame.Amount.Value);

        Assert.False(game.Find(Offer).ActiveInHierarchy);
        Assert.True(game.Find(owned).ActiveInHierarchy);
        Assert.Equal(LocalizationService.EventTicketDoublerOwnedDescription(), game.TextOf(owned + "/Mask/Banner/Description"));
        Assert.Equal(System.Numerics.Vector3.One, game.Find(owned + "/Mask/Banner").Transform.LocalScale);
        Assert.True(bonus.ShowsOwned);
        // The banner's band opens under the list.
        Assert.True(On(game, Panel + "/Window/Badges").YMin >= On(game, owned + "/Mask/Banner").YMax - 1);
    }
}
