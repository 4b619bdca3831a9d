using System.Diagnostics.CodeAnalysis;
using _Scripts.Core;
using _Scripts.Entities.Confirmation;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.CurrencyBuffer;
using _Scripts.Entities.FactoryFloor;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.Logistics;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Abilities;
using _Scripts.Entities.Workers.Abilities.Init;
using _Scripts.Entities.Workers.Init;
using _Scripts.Entities.Workstations.Init;

namespace Game.Tests;

/// <summary>
/// What a factory load built, read the way the play tests name it (<c>game.Frames.Production</c>, <c>frames.QuitPanel</c>):
/// each part comes from what the feature's load step published on the load's context; reading one that is not built
/// yet fails, naming it.
/// </summary>
public static class LoadedFactoryParts
{
    private static FactoryLoadingContext Of([NotNull] FactoryLoadingFrames? frames) =>
        (frames ?? throw new Xunit.Sdk.XunitException("The game scene has built no factory.")).Context;

    private static T Built<T>(T? part, string name) where T : class =>
        part ?? throw new Xunit.Sdk.XunitException($"The factory load has not built its {name} (yet).");

    // The receiver is known not null afterwards, as a dereference of it would tell.
    extension([NotNull] FactoryLoadingFrames? frames)
    {
        public ProductionFloorAssembly Production => Of(frames).Get<ProductionFloorAssembly>();
        public FactoryFloorView Floor => Of(frames).Get<FactoryFloorView>();
        public FactoryLogistics Logistics => Of(frames).Get<FactoryLogistics>();
        public _Scripts.Entities.Skills.FactorySkillsLoadStep Skills => Of(frames).Get<_Scripts.Entities.Skills.FactorySkillsLoadStep>();
        public PopUpBannerController Banner => Of(frames).Get<PopUpBannerController>();

        public HudView Hud => Of(frames).Get<HudView>();
        public CurrencyView CashView => Built(Of(frames).Get<HudLoadStep>().CashView, "CashView");
        public CurrencyView SuperCashView => Built(Of(frames).Get<HudLoadStep>().SuperCashView, "SuperCashView");
        public McBundle<CurrencyBufferModel, CurrencyBufferController> SuperCashBuffer => Built(Of(frames).Get<HudLoadStep>().SuperCashBuffer, "SuperCashBuffer");
        public IReadOnlyDictionary<_Scripts.Core.Domain.District, McBundle<CurrencyBufferModel, CurrencyBufferController>> CashBuffers => Of(frames).Get<HudLoadStep>().CashBuffers;
        public McBundle<HudBubbleSystemModel, HudBubbleSystemController> HudBubbleSystem => Built(Of(frames).Get<HudLoadStep>().HudBubbleSystem, "HudBubbleSystem");
        public HudBubbleSystemView HudBubbleSystemView => Built(Of(frames).Get<HudLoadStep>().HudBubbleSystemView, "HudBubbleSystemView");
        public McBundle<ErrorPopUpModel, ErrorPopUpController> ErrorPopUp => Built(Of(frames).Get<HudLoadStep>().ErrorPopUp, "ErrorPopUp");
        public VcBundle<PanelBackgroundView, PanelBackgroundController> PanelBackground =>
            Of(frames).Get<VcBundle<PanelBackgroundView, PanelBackgroundController>>();
        public VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController> ConfirmationOverlay =>
            Of(frames).Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>();

        public Engine.Rendering.Camera Camera => Of(frames).Get<Engine.Rendering.Camera>();
        public McBundle<CameraMovementModel, CameraMovementController> CameraMovement => Built(Of(frames).Get<FactoryCameraLoadStep>().CameraMovement, "CameraMovement");
        public CameraMovementView CameraView => Built(Of(frames).Get<FactoryCameraLoadStep>().CameraView, "CameraView");

        public McBundle<VisibleModel, PanelController> QuitPanel => Built(Of(frames).Get<QuitAppLoadStep>().QuitPanel, "QuitPanel");
        public QuitAppView QuitView => Built(Of(frames).Get<QuitAppLoadStep>().QuitView, "QuitView");
        public McBundle<VisibleModel, PanelController> RateUsPanel => Built(Of(frames).Get<RateUsLoadStep>().RateUsPanel, "RateUsPanel");
        public SettingsPanelView SettingsView => Built(Of(frames).Get<SettingsLoadStep>().SettingsView, "SettingsView");

        public FactoryWorkersAssembly Workers => Of(frames).Get<FactoryWorkersAssembly>();
        public WorkerAssignmentPanelBundle WorkerAssignment => Of(frames).Get<WorkerAssignmentPanelBundle>();
        public FactoryWorkerAbilitiesAssembly Abilities => Built(Of(frames).Get<WorkerAbilitiesLoadStep>().Abilities, "Abilities");
        public WorkerAbilityActivationViewRegistry AbilityViews => Built(Of(frames).Get<WorkerAbilitiesLoadStep>().AbilityViews, "AbilityViews");

        public _Scripts.Entities.Barriers.FactoryBarriers Barriers => Of(frames).Get<_Scripts.Entities.Barriers.FactoryBarriers>();

        public IReadOnlyList<FeatureUnlockSlotView> FeatureTeasers => Of(frames).Get<FeatureTeasersLoadStep>().FeatureTeasers;
        public _Scripts.Entities.Map.FactoryBackgroundBundle Background => Built(Of(frames).Get<_Scripts.Entities.Map.FactoryBackgroundLoadStep>().Background, "Background");
        public IReadOnlyList<_Scripts.Entities.Map.FactoryUnlockSlotView> FactoryUnlockMarkers => Of(frames).Get<_Scripts.Entities.Map.FactoryBackgroundLoadStep>().FactoryUnlockMarkers;
        public PopUpBannerController FeatureTeaserBanner => Built(Of(frames).Get<FeatureTeasersLoadStep>().FeatureTeaserBanner, "FeatureTeaserBanner");

        public TutorialModel TapOnResourceTutorial => Built(Of(frames).Get<FloorTutorialsLoadStep>().TapOnResourceTutorial, "TapOnResourceTutorial");
        public TutorialModel WorkstationLevelTutorial => Built(Of(frames).Get<FloorTutorialsLoadStep>().WorkstationLevelTutorial, "WorkstationLevelTutorial");
        public TutorialModel WarehouseTransporterTutorial => Built(Of(frames).Get<FloorTutorialsLoadStep>().WarehouseTransporterTutorial, "WarehouseTransporterTutorial");
        public TutorialModel WarehouseManagerTutorial => Built(Of(frames).Get<FloorTutorialsLoadStep>().WarehouseManagerTutorial, "WarehouseManagerTutorial");
        public TutorialProgress MarketManagerTutorial => Built(Of(frames).Get<FloorTutorialsLoadStep>().MarketManagerTutorial, "MarketManagerTutorial");
    }

    extension(FactoryLoadingFrames)
    {
        public static string DistrictCashViewName => HudLoadStep.DistrictCashViewName;
        public static string SuperCashViewName => HudLoadStep.SuperCashViewName;
        public static string SettingsButtonName => SettingsLoadStep.SettingsButtonName;
        public static string WorkerHiredTutorialName => WorkersLoadStep.WorkerHiredTutorialName;
    }
}
