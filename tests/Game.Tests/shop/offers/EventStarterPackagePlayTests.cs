using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Offers.Starter;
using _Scripts.Entities.Skills.Bells;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Events;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>
/// The event starter package played in the running event's factory against a backend on 127.0.0.1: it pops up once the
/// required workstation is unlocked, an unowned bell opens it, and buying it there makes every event district's package
/// owned, so it is no longer offered when the event factory loads again.
/// </summary>
[PlaysLong]
public sealed class EventStarterPackagePlayTests : InsideAnEventBackend
{
    private const string PopUp = StarterPackageLoadStep.PopUpName;

    [Fact]
    public void The_event_starter_package_pops_up_at_its_workstation_an_unowned_bell_opens_it_and_buying_it_owns_every_event_districts_package()
    {
        using var game = EventTicketDoublerPlayTests.StartInTheEventFactory(bindings: GameSession.AgainstBackend(Backend));
        game.RunUntilSignedInWithTheStore();
        var eventFactory = game.Frames.Factory;
        Assert.True(eventFactory.IsEventFactory());
        var required = game.Root.ContextOf(Scenes.Game)!.Resolve<EventFactoryConfig>().EventIapPackageRequiredWorkstation;

        // One workstation short of the package, loaded again: not offered yet.
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var saved = game.Savegame.Loaded!.PayloadSavegame;
        saved.AllFactoriesSavegame.AllEventFactories.Single().SlotsSavegame.LevelSavegame.Level.Value = required - 1;
        scenes.LoadFactory(eventFactory);
        game.RunUntil("the event factory loads again", () => !scenes.IsLoadingFactory && game.Frames.Factory == eventFactory, GameSession.FactoryLoadFrameLimit * 2);
        // The frames after a load in which a package on offer pops up (the span is the input of these absences).
        game.RunFrames(10);
        var step = game.Frames.Step<StarterPackageLoadStep>();
        Assert.Equal(IapUtil.GetStarterPackageBundleId(eventFactory), step.StarterPackage);
        Assert.False(step.Availability!.IsAvailable.CurrentValue);
        Assert.False(game.Find(PopUp).ActiveInHierarchy);

        // Unlocking the required workstation offers the package and pops it up once the panels it opens are closed.
        var p = game.Frames.Production!;
        saved.GetDistrictSavegame(eventFactory.ToDistrict())!.CurrencySavegame.Amount.Value = 1e15;
        p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        Assert.Equal(required, p.Slots.UnlockedSlots.CurrentValue);
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        game.RunUntil("the package pops up", () =>
        {
            if (game.Find(PopUp).ActiveInHierarchy) return true;
            if (panels.IsAnyPanelOpen.CurrentValue) game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            return false;
        }, 300);
        Assert.True(step.Availability.IsAvailable.CurrentValue);
        // Its rewards read the bells it unlocks, that they are permanent and that they serve in every event.
        var rewards = step.OfferView!.RewardsContainers[OfferPackageView.EventStarterRewardsContainer].GetComponent<EventStarterRewardsContainerView>()!;
        Assert.True(rewards.SceneObject.ActiveInHierarchy);
        Assert.Contains(LocalizationService.SkillOfferReward(_Scripts.Core.Shop.Enums.ItemId.FE_RedBell), rewards.RewardsText!.Value);
        Assert.Equal(LocalizationService.Permanent(), rewards.PermanentText!.Value);
        Assert.Equal(LocalizationService.UsableInAllEvents(), rewards.UsableInAllEventsText!.Value);
        game.Tap(PopUp + "/" + OfferPanelFrameTemplates.CloseButtonName);
        game.RunUntil("the pop-up closes", () => !game.Find(PopUp).ActiveInHierarchy, 60);

        // An unowned bell of the event factory opens the package.
        var bell = game.Frames.Step<BellsLoadStep>().Buttons.Values.First(b => !b.IsOwned);
        Assert.Same(step.Availability, bell.IapPackageAvailabilityModel);
        game.RunUntil("no panel is open", () => !panels.IsAnyPanelOpen.CurrentValue, 60);
        game.Tap(bell.SceneObject.Name + "/" + bell.ActivateButton!.SceneObject.Name);
        game.RunUntil("the bell opens the package", () => game.Find(PopUp).ActiveInHierarchy, 60);

        // Bought through the purchase sheet: the shared record owns the package of every event district, not a regular one's.
        game.Tap(PopUp + "/Content/" + OfferPanelTemplates.PanelName + "/" + OfferPanelTemplates.BuyButtonName);
        game.RunUntilAnswered("the purchase sheet opens", () => game.Find("GameRoot/Purchase Sheet").ActiveInHierarchy);
        game.Tap("GameRoot/Purchase Sheet/Window/Confirm Button");
        game.RunUntilAnswered("the package is delivered", () => saved.EventStarterPackageOwnershipSavegame.IsPurchased.Value);
        game.RunUntil("the pop-up closes once owned", () => !game.Find(PopUp).ActiveInHierarchy, 60);
        foreach (var district in Enum.GetValues<District>().Where(d => d.IsEventDistrict()))
            Assert.True(step.AllOwnerships[district].IsPurchased.CurrentValue, $"{district}'s starter package is owned");
        Assert.False(step.AllOwnerships[District.GeneralDistrict].IsPurchased.CurrentValue);
        Assert.False(step.Availability.IsAvailable.CurrentValue);

        // Loaded again, the event factory no longer offers it, and its bells no longer lead to it.
        scenes.LoadFactory(eventFactory);
        game.RunUntil("the event factory loads a third time", () => !scenes.IsLoadingFactory && game.Frames.Factory == eventFactory, GameSession.FactoryLoadFrameLimit * 2);
        // As above: the span in which an offered package would pop up is the input.
        game.RunFrames(20);
        Assert.False(game.Frames.Step<StarterPackageLoadStep>().Availability!.IsAvailable.CurrentValue);
        Assert.False(game.Find(PopUp).ActiveInHierarchy);
    }
}
