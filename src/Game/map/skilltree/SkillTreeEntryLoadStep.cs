using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.ChangeFactory;
using _Scripts.Entities.Map.Factories.ChangeFactoryButton;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Bells;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.SkillPoints.Init;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.SkillTree;

/// <summary>
/// The ways into the skill tree and its tutorials in a factory load. Frame 19, after the map button: the
/// buy-skill-point tutorial at the map button and the use-first-skill tutorial at the red bell (over the first
/// factory's red bell level and the loaded bell's cooldown), and the unlock-skill-tree tutorial's start for what waits
/// for it. Frame 38: the unlock-skill-tree tutorial at the map button, and in a regular district the HUD's skill point
/// bubble. What that tutorial brings at the seventh slot shows by its own rule, which asks the tutorial's state: the
/// bells, the starter package's bubble and the shop's skill point counter.
/// Publishes the <see cref="global::_Scripts.Entities.Skills.Tree.Tutorials.SkillTreeTutorialStart"/>.
/// </summary>
public sealed class SkillTreeEntryLoadStep(SkillTutorialFactory tutorials, SkillPointFactory skillPoints, HudFactory hud, PanelSystemModel panelSystem,
    IEventBus eventBus, VisualsForAllFactoriesConfig visuals) : IFactoryLoadStep
{
    public const string BubbleName = "Skill Point Bubble";


    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.ChangeFactory, FactoryLoadOrder.InChangeFactory.SkillTreeEntryTutorials, BuildTutorials),
        new(FactoryLoadFrame.RecipeLayoutAssistantSkill, 0, BuildUnlockSkillTree),
    ];

    public IEnumerable<Type> Publishes => [typeof(SkillTreeTutorialStart)];

    public TutorialModel? BuySkillPointTutorial { get; private set; }
    public TutorialModel? UseFirstSkillTutorial { get; private set; }
    public TutorialModel? UnlockSkillTreeTutorial { get; private set; }
    public SkillPointPurchasableBubbleView? Bubble { get; private set; }

    private void BuildTutorials(FactoryLoadingContext c)
    {
        var mapButton = c.Get<OpenMapButtonView>();
        var unlockSkillTree = tutorials.CreateUnlockSkillTreeTutorialModel(c.Factory);
        c.Publish(new SkillTreeTutorialStart(unlockSkillTree));
        var bought = skillPoints.GetCashBoughtSkillPointsByDistrict(c.PayloadSavegame)[District.GeneralDistrict];
        BuySkillPointTutorial = tutorials.CreateBuySkillpointTutorial(unlockSkillTree, [], [mapButton.TutorialArrowParent], bought);

        var factoryOneBell = c.Get<FactorySwitching>().FactoryOneSkillLevel;
        var bell = c.Get<FactoryBells>().WorkFaster;
        var button = c.Get<BellButtons>().Buttons.GetValueOrDefault(FactorySpecificSkill.WorkFaster);
        if (factoryOneBell == null || bell == null || button == null)
        {
            c.Logger.Debug("Loading frame 19: no red bell, so no use-first-skill tutorial.");
            return;
        }
        UseFirstSkillTutorial = tutorials.CreateUseFirstSkillTutorialController(c.Factory, button.ActivateButton?.Transform ?? button.Transform, factoryOneBell,
            bell.CooldownTimedModel, c.Get<CameraMovementController>());
    }

    private void BuildUnlockSkillTree(FactoryLoadingContext c)
    {
        var slots = c.Get<ProductionFloorAssembly>().Slots.UnlockedSlots;
        // No features of its own: what it brings has a visibility rule of its own that also asks this tutorial's state
        // (the bells' ShownAfterFirstLevelTutorials, which also waits for the first level tutorials; the starter
        // package's bubble and the shop's skill point counter through SkillTreeTutorialStart). A second writer here
        // would show them while their own rule hides them.
        UnlockSkillTreeTutorial = tutorials.CreateUnlockSkillTreeTutorial(c.Factory, slots, c.Get<OpenMapButtonView>().TutorialArrowParent, []);

        if (c.District.IsEventDistrict()) return;
        var bubbles = c.Get<HudBubbleColumn>().Bubbles;
        var facade = c.Get<SceneManagementFacade>();
        var models = c.Get<CashSkillPointPurchases>().Ten.Select(b => b.Model)
            .Where(m => m.PurchaseCurrencyDistrict == c.District).ToList();
        var visited = new SkillTreeVisitedAtLeastOnceModel(c.PayloadSavegame.SkillTreeVisitedAtLeastOnceSavegame);
        visited.AddTo(c.Disposer);
        Bubble = CreateSkillPointBubbleView(bubbles, facade, c.District, models, visited, c.Disposer);
    }

    /// <summary>The bubble: the skill point icon, a tap opens the tree; shown while the district's cash can buy 10 points and the tree has been visited.</summary>
    private SkillPointPurchasableBubbleView CreateSkillPointBubbleView(McBundle<HudBubbleSystemModel, HudBubbleSystemController> bubbles,
        SceneManagementFacade facade, District district, IReadOnlyList<CashSkillPointPurchaseModel> models,
        SkillTreeVisitedAtLeastOnceModel visited, R3.CompositeDisposable disposer)
    {
        var root = new SceneObject(BubbleName);
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(150, 150);
        var image = root.AddComponent<Image>().WithSprite("circle white");
        image.Color = SpriteLibrary.Purple;
        var icon = SkillTreeFactory.Img(root, "Skill Point Icon", new(96, 96), new(0, 8), "skillpoint", Color.White);
        var iconView = root.AddComponent<SkillPointIconView>();
        iconView.Icon = icon;
        iconView.Sprite = visuals.SkillPointSprite;
        iconView.Initialize(disposer);
        var button = root.AddComponent<Button>();
        button.TargetGraphic = image;
        root.AddComponent<HudBubblePreferencesView>().BubbleType = BubbleType.SkillpointPurchaseable;

        new SkillTreeOpenFactory(panelSystem, eventBus).SetupOpenSkillTreeButtonView(button, null, facade, district, disposer);

        var view = root.AddComponent<SkillPointPurchasableBubbleView>();
        view.BubbleButton = button;
        view.BubbleDismissalType = BubbleDismissalType.None;
        view.HudBubbleSystemModel = bubbles.Model;
        view.HudBubbleSystemController = bubbles.Controller;
        view.SkillPointPurchaseModels = models;
        view.SkillTreeVisitedAtLeastOnceModel = visited;
        view.Initialize(disposer);
        hud.AddBubbleView(view);
        // Built for this load alone, so it goes with the load.
        R3.Disposable.Create(() => SceneObject.Destroy(root)).AddTo(disposer);
        return view;
    }
}
