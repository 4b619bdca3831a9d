/*
 * Adds read-only properties to a nullable FactoryLoadingFrames so that a test can reach a loaded
 * factory's parts by name. A read takes one of two paths: Of goes to the load's context and looks
 * a part up by its type, while StepOf finds a load step and reads the part off it, with Built
 * turning a null into a failure. Nothing is cached here, so each read reflects how far the load
 * has come, and a part can be read only after the step that supplies it has run.
 */
using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Foreshadowing;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Quit;
using _Scripts.Entities.FactoryFloor.RateUs;
using _Scripts.Entities.FactoryFloor.Settings;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Tutorials;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.Visuals;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Ui.Background;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Errors;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Quit;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Abilities;
using _Scripts.Entities.Workers.Abilities.Init;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Services.Startup.GameScene;

namespace Game.Tests;

/// <summary>
/// What a factory load built, read the way the play tests name it (<c>game.Frames.Production</c>, <c>frames.QuitPanel</c>):
/// each part comes from what the feature's load step published on the load's context, or, for what no later step reads,
/// from the step itself (<see cref="Step{T}"/>); reading one that is not built yet fails, naming it.
/// </summary>
public static class LoadedFactoryParts
{
    /// <summary>
    /// A null receiver, meaning no factory was built, ends as a test failure with a message instead
    /// of a NullReferenceException. NotNull tells the compiler that frames is not null once this
    /// returns, so callers need no check of their own.
    /// </summary>
    private static FactoryLoadingContext Of([NotNull] FactoryLoadingFrames? frames) =>
        (frames ?? throw new Xunit.Sdk.XunitException("The game scene has built no factory.")).Context;

    /// <summary>
    /// The name is passed in because the type alone would not tell which part is missing: four
    /// tutorials below share TutorialModel. A null QuitPanel, for example, fails with "The factory
    /// load has not built its QuitPanel (yet)."
    /// </summary>
    private static T Built<T>(T? part, string name) where T : class =>
        part ?? throw new Xunit.Sdk.XunitException($"The factory load has not built its {name} (yet).");

    /// <summary>
    /// Finds the step by type, derived types included. No match gives null and so the failure
    /// naming T; two or more matches make SingleOrDefault throw an InvalidOperationException
    /// instead, so T must be specific enough to match one step.
    /// </summary>
    private static T StepOf<T>([NotNull] FactoryLoadingFrames? frames) where T : class, IFactoryLoadStep =>
        (frames ?? throw new Xunit.Sdk.XunitException("The game scene has built no factory.")).Steps.OfType<T>().SingleOrDefault()
        ?? throw new Xunit.Sdk.XunitException($"The factory load has no {typeof(T).Name}.");

    // The receiver is known not null afterwards, as a dereference of it would tell.
    extension([NotNull] FactoryLoadingFrames? frames)
    {
        public ProductionFloorAssembly Production => Of(frames).Get<ProductionFloorAssembly>();
        public FactoryFloorView Floor => Of(frames).Get<FactoryFloorView>();
        public FactoryLogistics Logistics => Of(frames).Get<FactoryLogistics>();
        // Hands out the step itself, so getting a value here shows only that the load has such a
        // step, not that it has run.
        public FactorySkillsLoadStep Skills => StepOf<FactorySkillsLoadStep>(frames);
        public PopUpBannerController Banner => Of(frames).Get<PopUpBannerController>();

        /// <summary>The load's step of type <typeparamref name="T"/>, for a test that inspects what the step holds.</summary>
        public T Step<T>() where T : class, IFactoryLoadStep => StepOf<T>(frames);

        public HudView Hud => Of(frames).Get<HudView>();
        // Goes through HudDistrictCash because the cash and super cash views are both
        // CurrencyView, which a lookup by type could not tell apart; SuperCashView goes through
        // HudSuperCash for the same reason.
        public CurrencyView CashView => Of(frames).Get<HudDistrictCash>().View;
        public CurrencyView SuperCashView => Of(frames).Get<HudSuperCash>().View;
        public McBundle<CurrencyBufferModel, CurrencyBufferController> SuperCashBuffer => Of(frames).Get<HudSuperCash>().Buffer;
        // There is no Built check here, so a read before the step has run returns whatever the
        // step holds then, not the failure that names the part.
        public IReadOnlyDictionary<District, McBundle<CurrencyBufferModel, CurrencyBufferController>> CashBuffers => StepOf<HudLoadStep>(frames).CashBuffers;
        public McBundle<HudBubbleSystemModel, HudBubbleSystemController> HudBubbleSystem => Of(frames).Get<HudBubbleColumn>().Bubbles;
        public HudBubbleSystemView HudBubbleSystemView => Of(frames).Get<HudBubbleColumn>().View;
        // Two failures are possible: the load has no HudLoadStep, or it has one whose pop-up is
        // still null. The message tells which.
        public McBundle<ErrorPopUpModel, ErrorPopUpController> ErrorPopUp => Built(StepOf<HudLoadStep>(frames).ErrorPopUp, "ErrorPopUp");
        // The lookup key is the whole closed generic type, so both type arguments must match those
        // the bundle was published under.
        public VcBundle<PanelBackgroundView, PanelBackgroundController> PanelBackground =>
            Of(frames).Get<VcBundle<PanelBackgroundView, PanelBackgroundController>>();
        public VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController> ConfirmationOverlay =>
            Of(frames).Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>();

        public Engine.Rendering.Camera Camera => Of(frames).Get<Engine.Rendering.Camera>();
        // Unlike Camera, the movement bundle and its view are read from the camera step, so they
        // depend on that step's own properties being set.
        public McBundle<CameraMovementModel, CameraMovementController> CameraMovement => Built(StepOf<FactoryCameraLoadStep>(frames).CameraMovement, "CameraMovement");
        public CameraMovementView CameraView => Built(StepOf<FactoryCameraLoadStep>(frames).CameraView, "CameraView");

        public McBundle<VisibleModel, PanelController> QuitPanel => Built(StepOf<QuitAppLoadStep>(frames).QuitPanel, "QuitPanel");
        public QuitAppView QuitView => Built(StepOf<QuitAppLoadStep>(frames).QuitView, "QuitView");
        // Has the same bundle type as QuitPanel, so it is looked up through its RateUsPanels
        // holder rather than by the bundle type.
        public McBundle<VisibleModel, PanelController> RateUsPanel => Of(frames).Get<RateUsPanels>().RateUs;
        public SettingsPanelView SettingsView => Of(frames).Get<SettingsPanelView>();

        public FactoryWorkersAssembly Workers => Of(frames).Get<FactoryWorkersAssembly>();
        public WorkerAssignmentPanelBundle WorkerAssignment => Of(frames).Get<WorkerAssignmentPanelBundle>();
        public FactoryWorkerAbilitiesAssembly Abilities => Of(frames).Get<FactoryWorkerAbilitiesAssembly>();
        public WorkerAbilityActivationViewRegistry AbilityViews => Built(StepOf<WorkerAbilitiesLoadStep>(frames).AbilityViews, "AbilityViews");

        public FactoryBarriers Barriers => Of(frames).Get<FactoryBarriers>();

        // Read without a Built check, like CashBuffers and FactoryUnlockMarkers: check the count
        // if the test relies on the step having run.
        public IReadOnlyList<FeatureUnlockSlotView> FeatureTeasers => StepOf<FeatureTeasersLoadStep>(frames).FeatureTeasers;
        public FactoryBackgroundBundle Background => Of(frames).Get<FactoryBackgroundBundle>();
        public IReadOnlyList<FactoryUnlockSlotView> FactoryUnlockMarkers => StepOf<FactoryBackgroundLoadStep>(frames).FactoryUnlockMarkers;
        // Shares its type with Banner, which is the one the context returns for
        // PopUpBannerController, so this one has to come from its step.
        public PopUpBannerController FeatureTeaserBanner => Built(StepOf<FeatureTeasersLoadStep>(frames).FeatureTeaserBanner, "FeatureTeaserBanner");

        // The tutorials are told apart by the step's property, not by type. Keep the string equal
        // to the property name, since it is all the failure message has to identify the tutorial.
        public TutorialModel TapOnResourceTutorial => Built(StepOf<FloorTutorialsLoadStep>(frames).TapOnResourceTutorial, "TapOnResourceTutorial");
        public TutorialModel WorkstationLevelTutorial => Built(StepOf<FloorTutorialsLoadStep>(frames).WorkstationLevelTutorial, "WorkstationLevelTutorial");
        public TutorialModel WarehouseTransporterTutorial => Built(StepOf<FloorTutorialsLoadStep>(frames).WarehouseTransporterTutorial, "WarehouseTransporterTutorial");
        public TutorialModel WarehouseManagerTutorial => Built(StepOf<FloorTutorialsLoadStep>(frames).WarehouseManagerTutorial, "WarehouseManagerTutorial");
        public TutorialProgress MarketManagerTutorial => Built(StepOf<FloorTutorialsLoadStep>(frames).MarketManagerTutorial, "MarketManagerTutorial");
    }

    /// <summary>
    /// With no receiver name these are static members, called on the type as
    /// FactoryLoadingFrames.SettingsButtonName, and they need no loaded factory. Each forwards to
    /// the load step's own name, so tests follow when that name changes.
    /// </summary>
    extension(FactoryLoadingFrames)
    {
        public static string DistrictCashViewName => HudLoadStep.DistrictCashViewName;
        public static string SuperCashViewName => HudLoadStep.SuperCashViewName;
        public static string SettingsButtonName => SettingsLoadStep.SettingsButtonName;
        public static string WorkerHiredTutorialName => WorkersLoadStep.WorkerHiredTutorialName;
    }
}
