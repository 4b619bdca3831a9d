/*
 * Plays the event shop through taps, from the first tickets to the last super worker purchase.
 * Each test prepares the savegame, lets the session run until the screen shows the expected state,
 * taps, and then compares the ticket amount, button labels and panels with the models and
 * importers. Expected prices come from those models, so the tests follow the balancing tables. The
 * wait for the event tab and the tab's path are shared with the neighbouring event shop tests.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Shop.Chests;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.EventShop;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Panel;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Game.Tests.Shop.Chests;
using Game.Tests.Support;

namespace Game.Tests.Shop.EventShop;

/// <summary>The event shop played by tapping what the player sees, on a fixed start time.</summary>
public sealed class EventShopPlayTests
{
    /// <summary>Waits until the shop has opened, grown in, with its event tab shown.</summary>
    internal static void OpensWithTheEventTab(GameSession game) =>
        game.RunUntil("the shop open with its event tab", () => game.Find(EventTab).ActiveInHierarchy && ShopPlayTests.Settled(game), 30);

    /// <summary>
    /// The tab sits inside a parent object named after it, so its name appears twice in the path.
    /// </summary>
    internal const string EventTab = ShopPlayTests.Window + "/Tab Bar/" + ShopPanelTemplates.EventTabName + " Parent/" + ShopPanelTemplates.EventTabName;

    private static double Tickets(GameSession game) => game.Savegame.Loaded!.PayloadSavegame.EventTicketsCurrencySavegame.Amount.Value;

    [Fact]
    public void The_first_tickets_start_the_event_shop_tutorial_whose_tab_then_buys_an_event_skill_and_the_thunder_chest_with_tickets()
    {
        using var game = GameSession.StartPastTheFloorTutorials(startUtc: ChestShopPlayTests.Start);
        var step = game.Frames.Step<EventShopLoadStep>();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        game.Tap(ShopPlayTests.HudShopButton);
        game.RunUntil("the shop open", () => ShopPlayTests.Settled(game), 30);
        // Before any tickets the shop opens without its event tab, and the tutorial has not begun.
        Assert.False(game.Find(EventTab).ActiveInHierarchy);
        Assert.True(step.TutorialController!.IsBeforeTutorial);

        var skill = step.SkillOffers[0].Model;
        var chest = step.ThunderChestItem!;
        // The player gets exactly the price of both purchases. With costs of 400 and 600, for
        // instance, the amount goes from 1000 to 600 after the skill and to 0 after the chest, so
        // any wrong charge shows.
        payload.EventTicketsCurrencySavegame.Amount.Value = skill.ConfirmCost + chest.ConfirmCost;
        game.RunUntil("the event shop's tutorial points at its tab", () => step.TutorialController.IsRunning && game.Find(EventShopLoadStep.TabArrowName).ActiveInHierarchy, 2);
        Assert.True(step.TutorialController.IsRunning);
        Assert.True(game.Find(EventShopLoadStep.TabArrowName).ActiveInHierarchy);
        game.Tap(EventTab);
        // Tapping the tab is what completes the tutorial; no further step is needed.
        Assert.True(step.TutorialController.IsCompleted);
        Assert.Equal(ShopType.EventShop, game.Frames.Context.Get<ShopModel>().ActiveShopType.CurrentValue);
        Assert.Equal(LocalizationService.EventShopHeadline(), game.TextOf(EventShopTemplates.PageName + "/" + EventShopTemplates.TitleName));

        // The first card in the scene must belong to the first skill offer, because its label and
        // charge are compared with that offer's model.
        const string FirstSkill = EventShopTemplates.SkillOfferName + "/Event Skill 1/" + EventShopTemplates.PurchaseButtonName;
        Assert.Equal(LocalizationService.EventTicketsAmount(skill.ConfirmCost), game.TextOf(FirstSkill + "/Label"));
        game.Tap(FirstSkill);
        Assert.Equal(chest.ConfirmCost, Tickets(game));
        // A skill is sold once: the same label that showed the price now reads as owned, and the
        // button stops reacting.
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.Owned), game.TextOf(FirstSkill + "/Label"));
        Assert.False(game.Find(FirstSkill).GetComponent<Engine.UI.Button>()!.Interactable);

        const string Thunder = "Event Thunder Chest Item/" + ChestShopItemTemplates.PurchaseButtonName;
        Assert.Equal(LocalizationService.EventTicketsAmount(chest.ConfirmCost), game.TextOf(Thunder + "/Label"));
        // The chest's card may lie outside the list's window, so it is scrolled into view before
        // the tap.
        EventShopBoostOffersTests.ScrollToAndTap(game, step, Thunder);
        Assert.Equal(0, Tickets(game));
        Assert.True(game.Find(ChestRewardPanelTemplate.RootName).ActiveInHierarchy);
        // The open reward panel alone would not tell which chest was opened, so the type is read
        // from the distribution's model.
        Assert.Equal(ChestType.Thunder, game.Frames.Step<ChestsLoadStep>().Distribution!.Model.LastOpenedChestType.CurrentValue);
    }

    [Fact]
    public void The_fifteenth_event_super_worker_chest_shows_max_level_and_a_purchase_opens_the_upgrade_panel_once_its_cards_are_collected()
    {
        using var game = GameSession.StartPastTheFloorTutorials(startUtc: ChestShopPlayTests.Start);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var now = ChestShopPlayTests.Start.UtcDateTime;
        // The event began an hour before the session's start and ends 71 hours after it, so it is
        // running for the whole test.
        payload.AllEventsSavegame.AddNewEventFactory(Game.Tests.Events.EventSelectorRig.Event(602, EventTheme.Food, now.AddHours(-1), now.AddHours(71)));
        // The selector has to look at its events again after one is added by hand; the Food event
        // then decides which super worker is offered.
        game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<EventFactorySelectorModel>().UpdateCurrent();
        var step = game.Frames.Step<EventShopLoadStep>();
        // Purchases are counted per event theme. Setting the count one below the limit makes the
        // next purchase the last, number fifteen, without playing the earlier fourteen.
        step.OfferCounts[EventTheme.Food].SetCount(EventSuperWorkerSelectionController.MaxPurchases - 1);
        payload.EventTicketsCurrencySavegame.Amount.Value = 10_000;
        game.RunUntil("the shop button shown", () => game.Find(ShopPlayTests.HudShopButton).ActiveInHierarchy, 2);
        game.Tap(ShopPlayTests.HudShopButton);
        OpensWithTheEventTab(game);
        game.Tap(EventTab);
        // Position 0 is the far end of the list, where the super worker's card is expected.
        step.View!.Scroll!.VerticalNormalizedPosition = 0;

        const string Card = EventShopTemplates.SuperWorkerOfferName;
        const string Buy = Card + "/" + EventShopTemplates.PurchaseButtonName;
        var window = step.View.Scroll.GetComponent<Engine.UI.RectTransform>()!;
        game.RunUntil("the super worker's card scrolled into view", () =>
        {
            // The rectangles are read anew at each check because the layout moves after the
            // scroll; a value taken once before the wait would never change.
            var r = game.Find(Buy).GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
            var w = window.ScreenRect;
            return step.Selection!.SuperWorkerId.CurrentValue == WorkerId.E_Greta && r.Y >= w.Y && r.Y + r.Height <= w.Y + w.Height;
        }, 3);
        Assert.Equal(WorkerId.E_Greta, step.Selection!.SuperWorkerId.CurrentValue);
        // The price is that of the purchase about to be made, so with 14 done the ladder is asked
        // for rung 15.
        Assert.Equal(LocalizationService.EventTicketsAmount(step.Ladder!.GetCost(EventSuperWorkerSelectionController.MaxPurchases)), game.TextOf(Buy + "/Label"));
        game.Tap(Buy);
        const string Close = ChestRewardPanelTemplate.RootName + "/" + ChestRewardPanelTemplate.CloseButtonName;
        // The close button appears only later in the reward panel's run, so this wait is given far
        // more room than the others.
        game.RunUntil("the reward panel can be closed", () => game.Find(Close).ActiveInHierarchy, 30 * 10);
        game.Tap(Close);
        game.RunUntil("the super worker's upgrade panel opens", () => game.Frames.Context.Get<SuperWorkerUpgradeBundle>().Visible.Visible.CurrentValue, 3);
        var upgrade = game.Frames.Context.Get<SuperWorkerUpgradeBundle>();
        Assert.True(upgrade.Visible.Visible.CurrentValue);

        // The last rung is now used up, so the price gives way to the max level text and the
        // button is disabled.
        Assert.Equal(LocalizationService.MaxLevel(), game.TextOf(Buy + "/Label"));
        Assert.False(game.Find(Buy).GetComponent<Engine.UI.Button>()!.Interactable);
        // This reads the object's own flag, so a hidden parent would not be enough to pass: the
        // pill's content itself must be switched off.
        Assert.False(game.Find(Card + "/Plus Cards Pill/Plus Cards").ActiveSelf);
    }
}
