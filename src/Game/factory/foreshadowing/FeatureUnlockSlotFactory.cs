/*
 * Turns a fixed table of tutorials and slots into teaser views. SetupFeatureSlotUnlockViews reads
 * the factory's rows from TeasersOf, and CreateFeatureSlotUnlockView takes a pooled view for each,
 * fills its properties and initializes it. SetupViewPools has to run before that, or building a
 * teaser throws. Each row gets a view whatever the unlocked slot count is; the count and the
 * tutorial model are handed to the view instead.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using R3;

namespace _Scripts.Entities.FactoryFloor.Foreshadowing;

/// <summary>Builds the feature teasers of the first two factories, one per still-locked feature slot.</summary>
public sealed class FeatureUnlockSlotFactory : AbstractViewFactory
{
    private readonly ForeshadowingVisualsConfig _config;
    private readonly TutorialFactory _tutorialFactory;
    private ViewPool<FeatureUnlockSlotView>? _pool;

    public FeatureUnlockSlotFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        ForeshadowingVisualsConfig config, TutorialFactory tutorialFactory)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _tutorialFactory = tutorialFactory ?? throw new ArgumentNullException(nameof(tutorialFactory));
    }

    /// <summary>
    /// The pool belongs to this factory's own disposer, whereas the views it hands out are
    /// initialized with the scene's.
    /// </summary>
    protected override void SetupViewPools() => _pool = CreateViewPool(_config.FeatureUnlockSlotPrefab).AddTo(Disposer);

    /// <summary>The teasers of a factory, in creation order: the tutorial each reads and the slot that ends it.</summary>
    public static IReadOnlyList<(Func<AllTutorialsSavegame, TutorialSavegame> Tutorial, int RequiredSlot)> TeasersOf(Factory factory) => factory switch
    {
        Factory.D1_F0_IronOreFactory =>
        [
            (t => t.AdCampaignTutorialSavegame, 3),
            (t => t.BuyConsumableBoostTutorialSavegame, 2),
            (t => t.EnterMapOnceTutorialSavegame, 4),
            (t => t.SocialPanelTutorialSavegame, 9),
            (t => t.DrillRecipeUpgradeTutorialSavegame, 10),
            (t => t.UnlockSkillTreeTutorialSavegame, 7),
            (t => t.ChestClaimedOnceTutorialSavegame, 6),
            (t => t.EventFactoryUnlockedTutorialSavegame, 14),
            (t => t.UnlockDailyObjectiveGoalsTutorialSavegame, 8),
        ],
        Factory.D1_F1_CopperFactory => [(t => t.UnlockPrestigeTutorialSavegame, 16)],
        _ => [],
    };

    /// <param name="visuals">Where each slot's workstation stands on the floor.</param>
    /// <param name="floorToWorldY">The world height of a floor height.</param>
    /// <param name="parent">What the teasers stand on (the factory floor, so they move with it); the scene root when none is given.</param>
    public IReadOnlyList<FeatureUnlockSlotView> SetupFeatureSlotUnlockViews(AllTutorialsSavegame tutorials, Factory factory, ReadOnlyReactiveProperty<int> unlockedSlots,
        IReadOnlyList<BarrierUnlockModel> barriers, PopUpBannerController banner, ScrollableModel scrollableModel, VisualsForAllFactoriesConfig visuals,
        Func<float, float> floorToWorldY, Engine.Transform? parent = null)
    {
        // Checked up front because a factory without rows never reads the tutorials, so a null
        // would otherwise pass unnoticed there.
        ArgumentNullException.ThrowIfNull(tutorials);
        // ToList builds the views now and only once; a lazy sequence would build another set each
        // time it was enumerated. A factory without rows gives an empty list.
        return TeasersOf(factory)
            .Select(t => CreateFeatureSlotUnlockView(t.Tutorial(tutorials), barriers, unlockedSlots, factory, scrollableModel, banner, t.RequiredSlot, visuals, floorToWorldY,
                parent ?? SceneRoot.RootTransform))
            .ToList();
    }

    private FeatureUnlockSlotView CreateFeatureSlotUnlockView(TutorialSavegame tutorial, IReadOnlyList<BarrierUnlockModel> barriers, ReadOnlyReactiveProperty<int> unlockedSlots,
        Factory factory, ScrollableModel scrollableModel, PopUpBannerController banner, int requiredSlot, VisualsForAllFactoriesConfig visuals, Func<float, float> floorToWorldY, Engine.Transform parent)
    {
        var tutorialModel = _tutorialFactory.CreateTutorialModel(tutorial, factory);
        // Slots count from 1 in groups of five, and integer division drops the rest: slots 1 to 5
        // give 0, 6 to 10 give 1, slot 14 gives 2 and slot 16 gives 3.
        // FeatureUnlockSlotModel.Segment repeats this formula, so the two must change together.
        var segment = (requiredSlot - 1) / 5;
        var view = (_pool ?? throw new InvalidOperationException("The teaser factory is used before its view pool was set up.")).GetView(parent);
        view.ForeshadowingVisualsConfig = _config;
        view.VisualsForAllFactoriesConfig = visuals;
        view.FloorToWorldY = floorToWorldY;
        view.UnlockedSlots = unlockedSlots;
        view.TutorialModel = tutorialModel;
        // The announced feature is not in the TeasersOf table but comes from the config by slot
        // and factory, so moving a teaser to another slot also changes which entry is asked for.
        view.FeatureUnlockSlotModel = AddToScene(new FeatureUnlockSlotModel(requiredSlot, _config.GetForeshadowingFeatureType(requiredSlot, factory)));
        // Null when no barrier has this segment's id, for example when the list is empty;
        // FeatureUnlockSlotModel.Glows treats a missing barrier state as no glow.
        view.BarrierUnlockModel = barriers.FirstOrDefault(b => b.BarrierId == segment);
        view.ScrollableModel = scrollableModel;
        view.PopUpBannerController = banner;
        view.SceneObject.Name = "Feature Teaser " + requiredSlot;
        // Comes after all the assignments, so that whatever the view reads while initializing is
        // already in place.
        view.Initialize(SceneDisposer);
        return view;
    }
}
