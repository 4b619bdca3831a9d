using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Map.Idle;

/// <summary>The production overview's boost section: locked until a boost is used, naming the step before that, then the running total or an invitation, and the way to the inventory.</summary>
public sealed class ProductionOverviewBoostSectionPlayTests
{
    private const string Section = "Production Overview Panel/Window/" + IdleTemplates.OverviewBoostSectionName;
    private const string InventoryButton = Section + "/Unlocked/" + IdleTemplates.OverviewInventoryButtonName;

    private const string LockedText = Section + "/Locked/Locked Description";
    private const string OverviewClose = "Production Overview Panel/Window/Close Button";

    /// <summary>
    /// Played from one workstation before the boost tutorials: the locked section names each step the player takes
    /// next (unlock the second workstation, get the free mystery boost in the shop, use a boost from the inventory),
    /// and opens once a boost is used, not when it is only bought.
    /// </summary>
    [Fact]
    public void The_locked_section_names_each_next_boost_step_and_opens_once_a_boost_is_used()
    {
        using var game = Game.Tests.Boosts.Mystery.MysteryBoostTutorialPlayTests.StartBeforeTheBoostTutorials();
        var tutorials = game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame;
        void AssertLocked(string step)
        {
            game.Tap("Bottleneck Button");
            Assert.True(game.Find(Section + "/Locked").ActiveInHierarchy);
            Assert.False(game.Find(Section + "/Unlocked").ActiveInHierarchy);
            Assert.Equal(step, game.TextOf(LockedText));
            AssertTitleHasItsOwnBand(game);
            game.Tap(OverviewClose);
        }

        AssertLocked(LocalizationService.GetFormattedLocalizationTerm(LocaKeys.BoostsUnlockWithWorkstationX, 2));

        game.Tap("Buy Next Workstation/Buttons/Buy Button");
        game.RunUntil("the boost tutorial starts", () => tutorials.BuyConsumableBoostTutorialSavegame.TutorialState.Value == TutorialState.TutorialRunning, 30);
        Assert.Equal(TutorialState.TutorialRunning, tutorials.BuyConsumableBoostTutorialSavegame.TutorialState.Value);
        AssertLocked(LocalizationService.GetLocalizedTerm(LocaKeys.GetYourFreeMysteryBoostInTheShop));

        // The free mystery boost bought: the boost is in the inventory, not yet used.
        var items = game.Frames.Step<ConsumableItemsLoadStep>();
        items.BoostControllers[ConsumableBoostType.Factor_5x_600s].ReceiveAmountWithPanel(1, true);
        game.RunUntil("the buying tutorial ends", () => tutorials.BuyConsumableBoostTutorialSavegame.TutorialState.Value == TutorialState.AfterTutorial, 30);
        Assert.Equal(TutorialState.AfterTutorial, tutorials.BuyConsumableBoostTutorialSavegame.TutorialState.Value);
        // The received-boost panel and what else the step opened, closed by the back key until the floor shows.
        Assert.True(PanelKeys.CloseOpenPanels(game), "every panel is closed");
        AssertLocked(LocalizationService.GetLocalizedTerm(LocaKeys.UseABoostFromYourInventory));

        items.Total!.ActivateBoost(ConsumableBoostType.Factor_5x_600s);
        game.RunUntil("the using tutorial ends", () => tutorials.UseConsumableBoostTutorialSavegame.TutorialState.Value == TutorialState.AfterTutorial, 30);
        Assert.Equal(TutorialState.AfterTutorial, tutorials.UseConsumableBoostTutorialSavegame.TutorialState.Value);
        Assert.True(PanelKeys.CloseOpenPanels(game), "every panel is closed");
        game.Tap("Bottleneck Button");
        Assert.False(game.Find(Section + "/Locked").ActiveInHierarchy);
        Assert.True(game.Find(Section + "/Unlocked/Active").ActiveInHierarchy);
    }

    [Fact]
    public void The_open_section_shows_the_running_total_or_an_invitation_and_opens_the_boosts_tab()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var items = game.Frames.Step<ConsumableItemsLoadStep>();
        items.Selection!.SetSelectedCategory(ConsumableItemCategory.InstantCashItems);
        game.Tap("Bottleneck Button");
        Assert.False(game.Find(Section + "/Locked").ActiveInHierarchy);
        Assert.True(game.Find(Section + "/Unlocked/Inactive").ActiveInHierarchy);
        Assert.False(game.Find(Section + "/Unlocked/Active").ActiveInHierarchy);
        Assert.Equal(LocalizationService.CombineMultipleBoosts(), game.TextOf(Section + "/Unlocked/Combine Text"));
        AssertTitleHasItsOwnBand(game);

        items.Total!.ActivateBoost(ConsumableBoostType.Factor_2x_3600s);
        game.RunUntil("the section shows the running boost", () => game.Find(Section + "/Unlocked/Active").ActiveInHierarchy, 30);
        Assert.True(game.Find(Section + "/Unlocked/Active").ActiveInHierarchy);
        Assert.Equal(LocalizationService.AmountTimes(2.0), game.TextOf(Section + "/Unlocked/Active/Total Factor"));
        Assert.Equal(LocalizationService.CombineMoreBoosts(), game.TextOf(Section + "/Unlocked/Combine Text"));
        AssertTitleHasItsOwnBand(game);

        game.Tap(InventoryButton);
        Assert.True(game.Find(ConsumableItemsTemplates.InventoryPanelName).ActiveInHierarchy);
        Assert.Equal(ConsumableItemCategory.ConsumableBoosts, items.Selection.SelectedCategory.CurrentValue);
    }

    /// <summary>
    /// The section's title is drawn clear of the box's top edge (not on its frame) and above every other text and
    /// button of the section, in a band of its own.
    /// </summary>
    private static void AssertTitleHasItsOwnBand(GameSession game)
    {
        var drawn = DrawnScene.Collect(game.Host);
        var box = drawn.Single(e => e.Path.EndsWith("/" + Section, StringComparison.Ordinal)).ScreenRect;
        var title = drawn.Single(e => e.Path.EndsWith("/" + Section + "/Section Title", StringComparison.Ordinal)).TextBox!.Value;
        Assert.True(title.Y - box.Y >= 6, $"the title's text begins {title.Y - box.Y} px under the section's top edge");
        var below = drawn.Where(e => e.Visible && e.Path.Contains("/" + Section + "/Unlocked/", StringComparison.Ordinal) || e.Visible && e.Path.Contains("/" + Section + "/Locked/", StringComparison.Ordinal))
            .Select(e => (e.Path, Top: e.TextBox?.Y ?? e.ScreenRect.Y)).ToList();
        Assert.NotEmpty(below);
        Assert.All(below, e => Assert.True(e.Top >= title.YMax, $"'{e.Path}' reaches into the title's band ({e.Top} over {title.YMax})"));
    }
}
