/*
 * Checks how the VIP super worker follows the VIP benefit at the warehouse. The tests bind their
 * own Vip object as the subscription state when the game starts, and switch the benefit through
 * its Ownership model, which the game reads through the interface. One test follows the ability
 * button from the first tap to the loss of the benefit. The other runs a table of cases that
 * decide whether the VIP or the manager stands in the warehouse, and goes on to the animations and
 * the upgrade panel only where the VIP is shown.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Shop.Vip;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.SuperWorkers.Abilities;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.SuperWorkers.Warehouse;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;
using R3;

namespace Game.Tests.superworkers;

/// <summary>The VIP's ability button at the warehouse, with and without the VIP benefit.</summary>
public sealed class VipAbilityPlayTests
{
    /// <summary>
    /// Both properties give the same model: the test needs the concrete type to call
    /// SetIsPurchased, while the game sees the interface. A change made during play therefore
    /// reaches the game at once.
    /// </summary>
    private sealed class Vip : IVipSubscriptionState
    {
        public InMemoryOwnershipModel Ownership { get; } = new();
        public IOwnershipModel VipOwnership => Ownership;
    }

    private const string Button = SuperWorkerAbilityActivationView.ObjectName + "/Activate Button";

    [Fact]
    public void The_vip_button_shows_with_the_benefit_starts_the_ability_once_and_then_says_it_runs()
    {
        var vip = new Vip();
        // Set before the game starts, so that the game comes up with the benefit already held.
        vip.Ownership.SetIsPurchased(true);
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IVipSubscriptionState>(vip),
            renderer: new Engine.Desktop.FontMeasuringRenderer());
        var step = game.Frames.Step<SuperWorkerAbilityLoadStep>();
        var drGenius = game.Frames.Step<ChestsLoadStep>().SuperWorkers[WorkerId.L_DrGenius];
        Assert.True(drGenius.WorkerModel.IsUnlocked.CurrentValue);
        // The benefit brings the VIP at its highest level, with no cards collected or upgrades
        // made in the test.
        Assert.Equal(drGenius.LevelMcBundle.Model.MaxLevel, drGenius.LevelMcBundle.Model.Level.CurrentValue);
        Assert.True(game.Find(SuperWorkerAbilityActivationView.ObjectName).ActiveInHierarchy);
        const string Floor = "the floor with the VIP's button";
        // The same Floor text goes to the list of known faults and to the finder, so the faults
        // found can be matched with those listed for this screen.
        KnownLayoutFaults.AssertAsListed(nameof(VipAbilityPlayTests), [Floor], LayoutCheck.Find(Engine.UI.DrawnScene.Collect(game.Host), Floor, new LayoutRules()));
        var banners = new List<string>();
        // Subscribed before the first tap, so the list catches each banner from there on; the
        // using ends the subscription with the test.
        using var _ = game.Frames.Context.Get<PopUpBannerController>().BannerShown.Subscribe(banners.Add);

        game.Tap(Button);
        var state = step.VipAbilityButton!.WorkerAbilityStateModel!;
        Assert.True(state.IsEffectActive.CurrentValue);
        Assert.True(game.Find(SuperWorkerAbilityActivationView.ObjectName + "/Activate Button/Timer Background/Timer").ActiveInHierarchy);
        Assert.Empty(banners);
        // The ability is already running, so this tap only raises the banner. The list was empty
        // after the first tap and must now hold exactly one text.
        game.Tap(Button);
        Assert.Equal([LocalizationService.GetLocalizedTerm(LocaKeys.AbilityIsActive)], banners);

        // Without the benefit the VIP loses its cards, drops to its lowest level and its button goes.
        vip.Ownership.SetIsPurchased(false);
        // The loss of the benefit may take some frames to reach both the model and the scene, so
        // the two are awaited together.
        game.RunUntil("the VIP's button goes", () => !drGenius.WorkerModel.IsUnlocked.CurrentValue
            && !game.Find(SuperWorkerAbilityActivationView.ObjectName).ActiveInHierarchy, 30);
        Assert.False(drGenius.WorkerModel.IsUnlocked.CurrentValue);
        Assert.False(game.Find(SuperWorkerAbilityActivationView.ObjectName).ActiveInHierarchy);
    }

    /// <summary>
    /// Each case: whether the VIP benefit is held, the warehouse manager works and the manager tutorial is done, and
    /// whether the VIP then stands in the warehouse (the manager's drawing shows exactly when it does not, once the tutorial is done).
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, false)]
    public void The_vip_stands_in_the_warehouse_in_the_working_managers_place(bool vipHeld, bool managerWorks, bool tutorialDone, bool shown)
    {
        var vip = new Vip();
        vip.Ownership.SetIsPurchased(vipHeld);
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IVipSubscriptionState>(vip));
        var logistics = game.Frames.Context.Get<FactoryLogistics>();
        logistics.WarehouseManager.SetManagerPurchased(managerWorks);
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.WarehouseManagerTutorialSavegame.TutorialState.Value =
            tutorialDone ? TutorialState.AfterTutorial : TutorialState.BeforeTutorial;
        // The manager and the tutorial state are set before the restart, and the view is fetched
        // after it, so that it belongs to the game that came up with them.
        game.Restart();

        var view = game.Frames.Step<SuperWorkerAbilityLoadStep>().WarehouseSuperWorker!;
        Assert.Equal(shown, view.SuperWorkerParent!.ActiveInHierarchy);
        // Without the benefit, (false, true, true), the VIP is hidden and the manager's drawing
        // must be active. With the tutorial not done, (true, true, false), nothing is asked of
        // that drawing.
        if (tutorialDone) Assert.Equal(!shown, view.ManagerParent!.ActiveSelf);
        // Only the first case goes further; in the others no VIP stands there to be tapped.
        if (!shown) return;

        // It waits, glows while the work-faster skill runs, and works with its particles while its ability runs.
        Assert.Equal((WarehouseSuperWorkerView.SuperWorkerAnimation.Waiting, false), (view.ShownAnimation, view.VfxParticles!.ActiveSelf));
        Assert.Equal("Waiting", view.SuperWorkerAnimator!.CurrentEntry!.Animation.Name);
        game.Tap(Button);
        Assert.Equal((WarehouseSuperWorkerView.SuperWorkerAnimation.Active, true), (view.ShownAnimation, view.VfxParticles.ActiveSelf));
        // ShownAnimation is what the view has chosen and the animator's entry is what really
        // plays, so both are checked.
        Assert.Equal("Active", view.SuperWorkerAnimator.CurrentEntry!.Animation.Name);

        // A tap on the VIP opens its upgrade panel.
        game.Tap(WarehouseSuperWorkerView.ObjectName + "/Super Worker/Tap Area");
        var panel = game.Frames.Context.Get<SuperWorkerUpgradeBundle>();
        Assert.True(panel.Visible.Visible.CurrentValue);
        // The panel must have the VIP selected, not just be open.
        Assert.Equal(WorkerId.L_DrGenius, panel.Controller.Model.CurrentSuperWorkerId.CurrentValue);
    }
}
