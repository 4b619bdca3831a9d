/*
 * Builds the goal menu in one pass of Build and keeps each piece in a property before publishing
 * them together. The order follows the dependencies: the panel's model and controller come first,
 * then the HUD button and the menu view that share them, then the item views placed under the menu
 * view's parents, and last the claim tutorial, which points at the finished vantor view. It reads
 * the goals, the HUD and the production floor from the loading context, so the steps that publish
 * those must have run before it. What it creates is tied to the load's disposer or handed to
 * factories along with it.
 */
using System.Numerics;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.InSession;
using _Scripts.Entities.Goals.Tutorials;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals;

/// <summary>
/// The goal menu of a factory load (frame 47): the menu and its HUD button, the item views and the two goal tutorials.
/// Publishes them as the <see cref="GoalsMenu"/>.
/// </summary>
public sealed class GoalsMenuLoadStep(
    VantorGoalsFactory vantorGoals,
    DailyGoalsFactory dailyGoals,
    InSessionGoalsFactory goals,
    TutorialFactory tutorials,
    PanelSystemModel panelSystem,
    IEventBus eventBus,
    IBackButtonService? backButton = null) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Analytics, GoalsLoadStep.ViewsOrder, Build)];

    /// <summary>
    /// Names the type that Build hands to the context at its end; keep the two in step when the
    /// published record changes.
    /// </summary>
    public IEnumerable<Type> Publishes => [typeof(GoalsMenu)];

    /// <summary>
    /// Null until Build has run, as are the other nullable properties here, while DailyViews starts
    /// as an empty list.
    /// </summary>
    public McBundle<VisibleModel, PanelController>? Menu { get; private set; }
    public InSessionGoalMenuView? MenuView { get; private set; }
    public OpenInSessionGoalMenuView? MenuButton { get; private set; }
    public VantorGoalItemView? VantorView { get; private set; }
    public IReadOnlyList<DailyGoalItemView> DailyViews { get; private set; } = [];
    public TutorialModel? ClaimFirstVantorGoalTutorial { get; private set; }
    public TutorialModel? UnlockDailyObjectivesTutorial { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var hudView = c.Get<HudView>();
        var vantor = c.Get<VantorGoalParts>();
        var daily = c.Get<DailyGoalParts>();
        var (VantorSelection, VantorBundles, DailyBundles, Refresh) = (vantor.Selection, vantor.Bundles, daily.Bundles, daily.Refresh);
        var t = c.PayloadSavegame.AllTutorialsSavegame;
        var logistics = c.Get<FactoryLogistics>();
        var production = c.Get<ProductionFloorAssembly>();

        var menuModel = new VisibleModel(stackable: true).AddTo(d);
        // The back key closes the menu, as it closes every panel.
        var menuController = new PanelController(eventBus, menuModel, panelSystem, backButton, useExternalCloseButton: false, useDarkFader: true,
            useDelayedCloseButton: false).AddTo(d);
        Menu = new McBundle<VisibleModel, PanelController>(menuModel, menuController);
        // Made ahead of the button and the menu view because both take this same model, as does
        // the tutorial set up on the button below.
        UnlockDailyObjectivesTutorial = tutorials.CreateTutorialModel(t.UnlockDailyObjectiveGoalsTutorialSavegame, c.Factory);

        var button = MenuButton = goals.CreateOpenInSessionGoalMenuButton(hudView.Transform, menuController, c.Find<ScrollableModel>(), DailyBundles, VantorSelection,
            UnlockDailyObjectivesTutorial, panelSystem, d);
        // Anchored to the bottom right corner of the HUD, 20 units in from the right edge and
        // raised by ButtonBottom.
        button.GetComponent<RectTransform>()!.Place(new(1, 0), new(GoalViewTemplates.ButtonSize, GoalViewTemplates.ButtonSize), new(-20, GoalsLoadStep.ButtonBottom), new(1, 0));
        c.Get<HudBubbleColumn>().View.KeepClearOf(button.GetComponent<RectTransform>()!);
        // It lies in the HUD's right column over the floor: it steps aside while a barrier's panel passes under it.
        HudStepsAside.Of(hudView).StepAside(button.GetComponent<RectTransform>()!);
        HudButtonStack.Of(hudView).Stack(button.GetComponent<RectTransform>()!, HudButtonStack.GoalsPlace);
        var goalTutorials = new InSessionGoalsTutorialFactory(tutorials, eventBus);
        goalTutorials.CreateUnlockDailyObjectivesTutorial(button.Button, button.TutorialArrowParent!.Transform, production.Slots, UnlockDailyObjectivesTutorial);

        var menu = MenuView = goals.CreateInSessionGoalMenuView(hudView.Transform, menuModel, menuController, UnlockDailyObjectivesTutorial, Refresh.Model,
            VantorSelection, d);

        // One flight delegate serves the vantor view and all daily views, so a claimed reward of
        // either kind travels by the same rules.
        var fly = RewardFlight(c, c.Get<HudDistrictCash>(), c.Get<FlyingParticlesController>());
        VantorView = vantorGoals.CreateVantorGoalItemView(menu.VantorGoalParentOne!, VantorSelection, c.Factory, fly, isPopIn: false, d);

        // The overlay reveals the goals button once the tutorial runs; the claim button's view finishes it.
        ClaimFirstVantorGoalTutorial = goalTutorials.CreateClaimFirstVantorGoalTutorial(VantorView.ClaimButton, button.TutorialArrowParent!.Transform,
            VantorView.TutorialArrowParent!.Transform, [button.SceneObject], logistics.WarehouseLevel, logistics.MarketLevel,
            VantorBundles.Select(b => b.VantorGoalObjectiveModel).ToList(), t.ClaimFirstVantorGoalTutorialSavegame, c.Factory);

        // Listed from easy to hard because the loop indexes this array with the enum's number less
        // one: Easy must be 1, Medium 2 and Hard 3. A new or renumbered difficulty needs a
        // matching change here.
        var slots = new[] { menu.DailyGoalParentEasy!, menu.DailyGoalParentMedium!, menu.DailyGoalParentHard! };
        var views = new List<DailyGoalItemView>();
        foreach (var difficulty in new[] { InSessionGoalDifficulty.Easy, InSessionGoalDifficulty.Medium, InSessionGoalDifficulty.Hard })
        {
            // A difficulty without a bundle is skipped and its parent in the menu gets no item
            // view. DailyViews can thus be shorter than three, and a position in it does not tell
            // the difficulty: with only easy and hard goals, the hard view is at index 1 but sits
            // under slots[2].
            if (DailyBundles.FirstOrDefault(b => b.DailyGoalObjectiveModel.InSessionGoalDifficulty == difficulty) is not { } bundle) continue;
            views.Add(dailyGoals.CreateDailyGoalItemView(bundle, slots[(int)difficulty - 1], c.Factory, fly, isPopIn: false, d));
        }
        DailyViews = views;
        // Published last, since the record takes the properties filled above and its readers
        // expect each of them to be set.
        c.Publish(new GoalsMenu(Menu, MenuView, MenuButton, VantorView, DailyViews, ClaimFirstVantorGoalTutorial, UnlockDailyObjectivesTutorial));
    }

    /// <summary>Super gems fly to the super-worker button, cash to the district's cash counter through its buffer.</summary>
    private static Action<IRewardItemModel, Vector2> RewardFlight(FactoryLoadingContext c, HudDistrictCash cash, FlyingParticlesController particles)
    {
        // Looked up once, while the menu is being built, so the super-worker button has to exist
        // by then; without it the target stays null and super gems are granted no flight.
        var gemsTarget = c.Get<SuperWorkerScreen>().HudButton?.GetComponent<RectTransform>();
        return (item, origin) =>
        {
            if (item.Type == RewardProcessorType.InstantCash)
            {
                // Looked up at each reward, unlike the gem target; a cash view without a
                // RectTransform makes the call skip both the buffer update and the particles.
                if (cash.View.GetComponent<RectTransform>() is { } cashTarget)
                    cash.Buffer.UpdateBufferAndParticles(item.Amount, origin, cashTarget);
            }
            else if (item.Type == RewardProcessorType.SuperGem && gemsTarget != null)
                particles.CreateParticles(FlyingParticleType.SuperGems, origin, gemsTarget, Math.Clamp((int)item.Amount, 1, CurrencyBufferController.MaxParticles), null);
        };
    }
}
