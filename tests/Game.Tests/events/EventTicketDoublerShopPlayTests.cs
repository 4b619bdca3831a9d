using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Events;

/// <summary>
/// The doubler in the shop's special offers, played in a regular factory inside an event against a backend on
/// 127.0.0.1: the shop shows the offer, it is bought through the purchase sheet, and the offer gives way to the banner
/// saying the doubler works, under the special offers' title.
/// </summary>
public sealed class EventTicketDoublerShopPlayTests : InsideAnEventBackend
{
    private const string Offer = EventTicketDoublerLoadStep.ShopOfferName;
    private const string Owned = "Special Offers Category/" + EventTicketDoublerOwnedView.ObjectName;
    [Fact]
    public void The_shop_sells_the_doubler_through_the_sheet_and_then_shows_it_owned_in_its_place()
    {
        using var game = EventFactoryPlayTests.StartInsideAnEvent(bindings: GameSession.AgainstBackend(Backend));
        game.RunUntilSignedInWithTheStore();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var e = payload.AllEventsSavegame.AllEvents.Single();
        e.ReceivedEventTicketsCountSavegame.Count.Value = 25;
        var tickets = payload.EventTicketsCurrencySavegame.Amount.Value;

        game.Tap(Game.Tests.Shop.ShopPlayTests.HudShopButton);
        game.RunUntil("the shop shows the offer", () => game.Find(Offer).ActiveInHierarchy, 30);
        Assert.True(game.Find(Offer).ActiveInHierarchy);
        Assert.False(game.Find(Owned).ActiveInHierarchy);
        Assert.Equal(LocalizationService.IapPackageTitle(BundleId.EventTicketDoublerOffer), game.TextOf(Offer + "/Banner/Title"));
        var buy = game.Find(Offer + "/" + OfferPanelTemplates.BuyButtonName).GetComponent<Engine.UI.RectTransform>()!;
        var column = game.Find("Shop Panel/Window/In-App Shop/Shop Sections/Content").GetComponent<Engine.UI.RectTransform>()!;
        for (var i = 0; i < 20 && buy.ScreenRect.Center.Y is < 300 or > 600; i++)
        {
            column.AnchoredPosition += new System.Numerics.Vector2(0, buy.ScreenRect.Center.Y < 300 ? 100 : -100);
            // Two frames lay the moved column out.
            game.RunFrames(2);
        }
        game.Tap(Offer + "/" + OfferPanelTemplates.BuyButtonName);
        game.RunUntilAnswered("the purchase sheet opens", () => game.Find("GameRoot/Purchase Sheet").ActiveInHierarchy);
        game.Tap("GameRoot/Purchase Sheet/Window/Confirm Button");
        game.RunUntilAnswered("the doubler is delivered", () => e.TicketDoublerOwnershipSavegame.IsPurchased.Value);
        game.RunUntil("the doubler pays and its banner has grown", () => payload.EventTicketsCurrencySavegame.Amount.Value == tickets + 25
            && game.Find(Owned).ActiveInHierarchy && game.Find(Owned + "/Mask/Banner").Transform.LocalScale == System.Numerics.Vector3.One, 30);
        Assert.Equal(tickets + 25, payload.EventTicketsCurrencySavegame.Amount.Value);

        // The offer leaves the row; the banner stands in the special offers, grown to its size, while the event runs.
        Assert.False(game.Find(Offer).ActiveInHierarchy);
        Assert.True(game.Find(Owned).ActiveInHierarchy);
        Assert.Equal(LocalizationService.EventTicketDoublerOwnedDescription(), game.TextOf(Owned + "/Mask/Banner/Description"));
        Assert.Equal(System.Numerics.Vector3.One, game.Find(Owned + "/Mask/Banner").Transform.LocalScale);
        var banner = game.Find(Owned).GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        Assert.True(banner.Height > 20, "the banner has its height in the shop's column");
    }
}
