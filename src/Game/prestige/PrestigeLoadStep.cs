using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Levels.Init;
using _Scripts.Entities.Prestige.MapButton;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Prestige.Panels.Init;
using _Scripts.Entities.Prestige.Successful;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Prestige.Tutorials;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Trophies;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Prestige;

/// <summary>
/// Prestige in a factory load. Frame 15: the factory's prestige bundle (a regular factory's from the gameplay parent,
/// an event factory's built here over its district's cash), its sales modifier among the factory's modifiers, the VIP
/// modifier at factor 1 (the subscription is not sold yet), the prestige controller and the star skills on its model.
/// Frame 21: the trophy received panel. Frame 25: the unlock-prestige tutorial (regular factories only), the confirmation panel and the floor's open-prestige
/// button (shown once prestige is unlocked), and the prestige-successful panel, which opens while the rewards of the
/// last prestige are pending and pays them when closed. Full-screen offers are barred while that panel is open; none
/// exists yet. Publishes the <see cref="global::_Scripts.Entities.Prestige.Levels.PrestigeBundle"/>, the <see cref="global::_Scripts.Entities.Prestige.Levels.PrestigeController"/> and, in a regular factory, the
/// <see cref="global::_Scripts.Entities.Prestige.PrestigeUnlockTutorial"/>.
/// </summary>
public sealed class PrestigeLoadStep(
    Dictionary<Factory, PrestigeBundle> bundles,
    PrestigeFactory prestige,
    PrestigeViewFactory views,
    Dictionary<int, SkillBundle> skills,
    SkillEffectFactory skillEffects,
    SceneManagementFactory sceneManagement,
    McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> prestigeCurrency,
    PanelSystemModel panelSystem,
    PrestigeTutorialFactory prestigeTutorials,
    SceneCurrencyFactory currencies,
    TimeProvider clock,
    TrophyReceivedPanels? receivedPanels = null) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Prestige, 0, Build),
        new(FactoryLoadFrame.EventSeasons, FactoryLoadOrder.InEventSeasons.TrophySuccessfulPanel, BuildTrophySuccessfulPanel),
        new(FactoryLoadFrame.PrestigeSuccessful, 10, BuildPanels),
    ];

    public IEnumerable<Type> Publishes => [typeof(PrestigeBundle), typeof(PrestigeController), typeof(PrestigeUnlockTutorial), typeof(TrophySuccessfulPanel)];

    /// <summary>The panel that celebrates a trophy the shop delivers in this factory.</summary>
    public TrophySuccessfulPanel? TrophySuccessfulPanel { get; private set; }

    public PrestigeBundle? Bundle { get; private set; }
    public PrestigeController? Controller { get; private set; }
    public TutorialModel? UnlockPrestigeTutorial { get; private set; }
    public TutorialModel? PrestigeOnceTutorial { get; private set; }
    public TutorialModel? BuyFirstTrophyTutorial { get; private set; }
    public TutorialModel? UpgradeTrophyTutorial { get; private set; }
    public TutorialModel? HasOpenedTrophyBuildingTutorial { get; private set; }
    public OpenPrestigeConfirmationView? OpenButton { get; private set; }
    public PrestigeConfirmationView? ConfirmationPanel { get; private set; }
    public PanelController? ConfirmationPanelController { get; private set; }
    public PrestigeSuccessfulView? SuccessfulPanel { get; private set; }
    public PrestigeSuccessfulController? SuccessfulController { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        Bundle = c.Publish(bundles.TryGetValue(c.Factory, out var shared)
            ? shared
            : prestige.CreatePrestigeBundle(c.Factory, c.FactorySavegame, c.PayloadSavegame.SuperWorkerFeatureSavegame, c.Get<FactoryLoadCash>().CashModel, c.Get<FactoryLoadCash>().CashControllers[c.District]));
        c.Get<FactorySalesModifiers>().SaleModifierModels.Add(Bundle.PrestigeSalesModifierMcBundle.Model);
        c.Get<FactorySalesModifiers>().SaleModifierModels.Add(VipFactory.CreateVipSalesModifierModel(c.Disposer));
        var facade = sceneManagement.CreateSceneManagementFacade(c.Factory);
        var boostSkills = skills.Values.Select(b => b.SkillModel).OfType<PrestigeBoostFactorSkillModel>().ToList();
        Controller = c.Publish(prestige.CreatePrestigeController(Bundle, facade.ToFactory, boostSkills));
        skillEffects.CreatePrestigeSkillEffectController(skills, [Bundle.PrestigeModel]);
    }

    /// <summary>
    /// The trophy received panel over the regular trophies (also in an event factory: the shop sells regular ones),
    /// which the shop's trophy processors fill and open while the game scene is current; a composition without
    /// trophies has none.
    /// </summary>
    private void BuildTrophySuccessfulPanel(FactoryLoadingContext c)
    {
        if (c.Find<RegularTrophySet>() is not { } regular) return;
        TrophySuccessfulPanel = c.Publish(views.SetupTrophySuccessfulView(regular.Bundle, panelSystem, receivedPanels));
    }

    private void BuildPanels(FactoryLoadingContext c)
    {
        var bundle = Bundle ?? throw new InvalidOperationException("The prestige panels are built before the prestige.");
        var level = bundle.PrestigeLevelMcBundle.Model;
        var banner = c.Find<PopUpBannerController>();
        if (!c.Factory.IsEventFactory())
        {
            // A composition without the floor has no slots to unlock prestige by: the model alone.
            UnlockPrestigeTutorial = c.Find<ProductionFloorAssembly>() is { } production
                ? prestigeTutorials.CreateUnlockPrestigeTutorial(c.Factory, production.Slots.UnlockedSlots)
                : prestigeTutorials.CreateUnlockPrestigeTutorialModel(c.Factory);
            c.Publish(new PrestigeUnlockTutorial(UnlockPrestigeTutorial));
        }
        (ConfirmationPanel, ConfirmationPanelController) = views.SetupPrestigeConfirmPanelView(c.Factory, Controller!, bundle.PrestigeModel, level, panelSystem, banner);
        BuildTutorials(c, bundle);
        if (UnlockPrestigeTutorial != null)
        {
            var hud = c.Get<HudView>();
            // The floor's button shows once prestige is unlocked and the buy-first-trophy tutorial has started (after the first prestige).
            var shown = BuyFirstTrophyTutorial == null
                ? UnlockPrestigeTutorial.IsCompleted
                : UnlockPrestigeTutorial.IsCompleted.CombineLatest(BuyFirstTrophyTutorial.CurrentState, (unlocked, state) => unlocked && state != TutorialState.BeforeTutorial)
                    .ToReadOnlyReactiveProperty(false).AddTo(c.Disposer);
            OpenButton = views.SetupOpenPrestigeView(hud.SceneObject.Transform, c.Factory, level, panelSystem, ConfirmationPanelController, shown);
            // Once prestige is unlocked the right margin's buttons above it make room for it, also while a panel hides it.
            HudButtonStack.Of(hud).Stack(OpenButton.GetComponent<Engine.UI.RectTransform>()!, HudButtonStack.PrestigePlace, () => shown.CurrentValue);
        }
        var rewards = c.Find<IRewardProcessorFacade>() ?? throw new InvalidOperationException("The prestige-successful panel is built before the reward processing.");
        // The stars fly to the map button with the HUD's flying particles.
        CurrencyBufferController? starsBuffer = null;
        if (c.Find<FlyingParticlesController>() is { } particles)
            starsBuffer = currencies.CreateCurrencyBufferController(currencies.CreateCurrencyBufferModel(FlyingParticleType.PrestigeStar), particles);
        var mapButton = c.Find<IFactoryMapButton>()?.Rect;
        (SuccessfulPanel, SuccessfulController) = views.CreatePrestigeSuccessfulBundle(c.Factory, bundle.PrestigeModel, Controller!, panelSystem,
            prestigeCurrency.Controller, rewards, c.Logger, starsBuffer, mapButton, clock);
    }

    /// <summary>
    /// The prestige and trophy tutorials of a factory load, their arrows at the map button: buy the first trophy over
    /// this factory's prestige, upgrade the first trophy (no arrow), prestige the first factory once over its level,
    /// and the trophy building shown once.
    /// </summary>
    private void BuildTutorials(FactoryLoadingContext c, PrestigeBundle bundle)
    {
        var mapButton = c.Find<IFactoryMapButton>()?.TutorialArrowParent;
        if (bundles.TryGetValue(Factory.D1_F0_IronOreFactory, out var first))
            PrestigeOnceTutorial = prestigeTutorials.CreatePrestigeOnceTutorial(first.PrestigeLevelMcBundle.Model, [mapButton]);
        var set = c.Get<TrophiesBundle>();
        var bought = c.Get<BoughtAtLeastOneTrophyModel>();
        var upgraded = c.Get<UpgradeAtLeastOneTrophyModel>();
        (BuyFirstTrophyTutorial, _) = prestigeTutorials.CreateBuyFirstTrophyTutorial(c.Factory, bundle.PrestigeModel, set.TrophyPriceModel, prestigeCurrency.Model, bought,
            [mapButton]);
        UpgradeTrophyTutorial = prestigeTutorials.CreateUpgradeTrophyTutorialMcBundle(c.Factory, bought, upgraded, set);
        HasOpenedTrophyBuildingTutorial = prestigeTutorials.CreateHasOpenedTrophyBuildingTutorialModel(c.Factory, BuyFirstTrophyTutorial, mapButton);
    }
}
