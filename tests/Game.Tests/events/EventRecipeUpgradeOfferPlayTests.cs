using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Events.RecipeOffers;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Offers.Decorators;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Notifications;
using Game.Tests.Support;

namespace Game.Tests.Events;

/// <summary>
/// The event factory's recipe-upgrade offers played against a backend on 127.0.0.1: the gold offer's HUD bubble opens
/// the shop at the event's recipe offers, the gold offer is bought through the purchase sheet, every product of the event
/// factory is then gold, and the bubble and the offers below gold leave.
/// </summary>
public sealed class EventRecipeUpgradeOfferPlayTests : InsideAnEventBackend
{
    private const string Bubble = EventRecipeUpgradeOfferHudBubbleView.ObjectName;
    [Theory]
    [InlineData(Factory.DE1_F0_FoodEventFactory, BundleId.FE_Food_Bronze_RecipeUpgradeOffer, BundleId.FE_Food_Gold_RecipeUpgradeOffer, BundleId.FE_Food_Ruby_RecipeUpgradeOffer)]
    [InlineData(Factory.DE3_F0_MedievalEventFactory, BundleId.FE_Medieval_Bronze_RecipeUpgradeOffer, BundleId.FE_Medieval_Gold_RecipeUpgradeOffer,
        BundleId.FE_Medieval_Ruby_RecipeUpgradeOffer)]
    [InlineData(Factory.DE4_F0_CandyEventFactory, BundleId.FE_Candy_Bronze_RecipeUpgradeOffer, BundleId.FE_Candy_Gold_RecipeUpgradeOffer, BundleId.FE_Candy_Ruby_RecipeUpgradeOffer)]
    public void Each_event_factory_sells_a_bronze_a_gold_and_a_ruby_upgrade_and_a_regular_factory_none(Factory factory, BundleId bronze, BundleId gold, BundleId ruby)
    {
        Assert.Equal([bronze, gold, ruby], EventRecipeUpgradeBundleIds.GetRecipeUpgradeBundleIdsForFactory(factory));
        Assert.Empty(EventRecipeUpgradeBundleIds.GetRecipeUpgradeBundleIdsForFactory(Factory.D1_F0_IronOreFactory));
    }

    [Fact]
    public void The_gold_offer_bubble_opens_the_shop_where_the_gold_upgrade_is_bought_through_the_sheet()
    {
        using var game = EventTicketDoublerPlayTests.StartInTheEventFactory(bindings: GameSession.AgainstBackend(Backend));
        game.RunUntilSignedInWithTheStore();
        var step = game.Frames.Steps.OfType<EventRecipeUpgradeOffersLoadStep>().Single();
        var gold = step.GoldBundle!.Value;
        Assert.Equal(BundleId.FE_Medieval_Gold_RecipeUpgradeOffer, gold);
        // The event's own offer comes before the floor's free bubbles in the short column of the event factory.
        game.RunUntil("the offer's bubble shows", () => game.Find(Bubble).ActiveInHierarchy, 150);
        Assert.True(game.Find(Bubble).GetComponent<HudBubbleOverflowGroup>()!.Fits);

        game.Tap(Bubble);
        var offer = EventRecipeUpgradeOffersLoadStep.OfferName(gold);
        game.RunUntil("the gold offer shows", () => game.Find(offer).ActiveInHierarchy, 30);
        Assert.True(game.Find(offer).ActiveInHierarchy);
        Assert.True(game.Find(EventRecipeUpgradeOffersLoadStep.OfferName(BundleId.FE_Medieval_Bronze_RecipeUpgradeOffer)).ActiveInHierarchy);
        // The bar under the banner names the upgrade.
        Assert.Equal(LocalizationService.OfferSubtitleText(gold),
            game.TextOf(offer + "/Banner Subtitle/" + RecipeUpgradeOfferDecorator.SubtitleTextName));
        Assert.NotEmpty(game.TextOf(offer + "/Banner Subtitle/" + RecipeUpgradeOfferDecorator.SubtitleTextName));
        // The offers stand from the highest bundle down: the shop's column is scrolled until the gold offer's buy button shows.
        var buy = game.Find(offer + "/" + OfferPanelTemplates.BuyButtonName).GetComponent<Engine.UI.RectTransform>()!;
        var column = game.Find("Shop Panel/Window/In-App Shop/Shop Sections/Content").GetComponent<Engine.UI.RectTransform>()!;
        for (var i = 0; i < 20 && buy.ScreenRect.Center.Y is < 200 or > 760; i++)
        {
            column.AnchoredPosition += new System.Numerics.Vector2(0, buy.ScreenRect.Center.Y < 200 ? 100 : -100);
            // Two frames lay the moved column out.
            game.RunFrames(2);
        }
        // A research runs with its finished reminder scheduled; the bought upgrade cancels that reminder.
        var notifications = game.Project.Resolve<ILocalNotificationService>();
        var research = game.Frames.Context.Get<DistrictResearch>();
        research.Controllers[game.Frames.Production.RecipeUpgrades.Keys.First()].StartCountdown(RecipeUpgradeLevel.Bronze);
        Assert.Contains(notifications.Scheduled, n => n.Type == PushNotificationType.RecipeUpgradeFinished);
        game.Tap(offer + "/" + OfferPanelTemplates.BuyButtonName);
        game.RunUntilAnswered("the purchase sheet opens", () => game.Find("GameRoot/Purchase Sheet").ActiveInHierarchy);
        game.Tap("GameRoot/Purchase Sheet/Window/Confirm Button");
        var recipes = game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.AllEventFactories.Single().AllRecipesSavegame.AllRecipes;
        game.RunUntilAnswered("the upgrade is delivered", () => recipes.All(r => r.RecipeUpgradeSavegame.RecipeUpgradeLevel.Value == RecipeUpgradeLevel.Gold));
        game.RunUntil("the bought upgrade cancels the reminder and its offers go", () => !notifications.Scheduled.Any(n => n.Type == PushNotificationType.RecipeUpgradeFinished)
            && !game.Find(offer).ActiveInHierarchy, 30);
        Assert.DoesNotContain(notifications.Scheduled, n => n.Type == PushNotificationType.RecipeUpgradeFinished);

        // Gold everywhere: the gold and bronze offers and the bubble are gone, the ruby offer stays.
        Assert.False(game.Find(offer).ActiveInHierarchy);
        Assert.False(game.Find(EventRecipeUpgradeOffersLoadStep.OfferName(BundleId.FE_Medieval_Bronze_RecipeUpgradeOffer)).ActiveInHierarchy);
        Assert.True(step.Availabilities[BundleId.FE_Medieval_Ruby_RecipeUpgradeOffer].IsAvailable.CurrentValue);
        Assert.False(game.Find(Bubble).ActiveInHierarchy);
    }
}
