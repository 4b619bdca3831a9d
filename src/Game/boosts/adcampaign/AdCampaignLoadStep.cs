using _Scripts.Core.Balancing;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Boosts.AdCampaign;

/// <summary>
/// The ad campaign in a factory load. Frame 14: the campaign of every factory on its saved timer; the loaded
/// factory's modifier joins the sales modifiers (ahead of the skill modifier); the ad-campaign skills act on every campaign. Frame 17: the campaign controller over
/// the loaded district's campaigns, extending all of them while every factory of the district is owned; the campaign
/// panel with its watch button; the HUD's campaign button and its tutorial, which shows it from the third workstation.
/// Frame 43: the button jumps after idle cash is collected. Publishes the <see cref="global::_Scripts.Entities.Boosts.AdCampaign.FactoryAdCampaign"/> and <see cref="global::_Scripts.Entities.Boosts.AdCampaign.AdCampaignButtonView"/>.
/// </summary>
public sealed class AdCampaignLoadStep(IRewardedVideoService video, BalancingTableSet tables, ITimeService time, TimeProvider clock, PanelSystemModel panelSystem,
    PanelFactory panels, AdCampaignFactory views, TutorialFactory tutorials, IEventBus eventBus, Dictionary<int, SkillBundle> skills, SkillEffectFactory skillEffects,
    VisualsForAllFactoriesConfig visuals, ResourceIconsService resourceIcons)
    : IFactoryLoadStep
{
    /// <summary>Order in frame 14: before the skill sales modifier.</summary>
    public const int ModifiersOrder = -10;

    /// <summary>Order in frame 17: after the video panel.</summary>
    public const int ControllerOrder = 10;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.SalesModifiers, ModifiersOrder, BuildModifiers),
        new(FactoryLoadFrame.AdCampaigns, ControllerOrder, BuildController),
        new(FactoryLoadFrame.Idle, ButtonJumpOrder, c => { if (c.Find<IdleCashCollectedModel>() is { } collected) Button?.FollowIdleCash(collected); }),
    ];

    /// <summary>Order in frame 43: once idle cash can be collected.</summary>
    public const int ButtonJumpOrder = 30;

    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }

    public AdCampaignView? View { get; private set; }

    public AdCampaignButtonView? Button { get; private set; }

    public TutorialModel? Tutorial { get; private set; }

    public AdCampaignModifiers? Modifiers { get; private set; }

    /// <summary>The loaded factory's campaign.</summary>
    public TemporarySalesModifierBundle? Campaign { get; private set; }

    public AdCampaignController? Controller { get; private set; }

    public InMemoryOwnershipModel? HasAllDistrictFactories { get; private set; }

    public IEnumerable<Type> Publishes => [typeof(FactoryAdCampaign), typeof(AdCampaignButtonView)];

    private void BuildModifiers(FactoryLoadingContext c)
    {
        Modifiers = AdCampaignModifiers.Create(c.PayloadSavegame.AllFactoriesSavegame, tables, time, clock, c.Disposer);
        Campaign = Modifiers.Bundles.TryGetValue(c.Factory, out var own)
            ? own
            : throw new InvalidOperationException($"The save game has no ad campaign of {c.Factory}.");
        c.Get<FactorySalesModifiers>().SaleModifierModels.Add(Campaign.SalesModifierModel);
        c.Publish(new FactoryAdCampaign(Campaign));
        Modifiers.ApplySkills(skillEffects.GetSkillModels<AdCampaignMaxDurationSkillModel>(skills, [SkillType.AdCampaignMaxDuration]),
            skillEffects.GetSkillModels<AdCampaignBoostSkillModel>(skills, [SkillType.AdCampaignBoost]),
            skillEffects.GetSkillModels<AdCampaignTimePerExtensionSkillModel>(skills, [SkillType.AdCampaignDuration]), c.Disposer);
    }

    private void BuildController(FactoryLoadingContext c)
    {
        HasAllDistrictFactories = AdCampaignModifiers.AllOwned(c.PayloadSavegame.AllFactoriesSavegame, c.District, c.Disposer);
        Controller = new AdCampaignController(video, Modifiers!.ControllersOf(c.District), c.Factory, HasAllDistrictFactories).AddTo(c.Disposer);
        Panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        var noAdOffer = new OwnershipModel(c.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(c.Disposer);
        // A composition without the floor knows no imported resource: the banner then shows no resource bubble.
        var imported = c.Find<ProductionFloorAssembly>()?.Resources.GetImportResourceForFactory(c.Factory);
        View = views.SetupAdCampaignView(Controller, Panel.Model, Panel.Controller, Campaign!, c.Factory, HasAllDistrictFactories, noAdOffer, visuals, resourceIcons, imported);
        var hud = c.Get<HudView>();
        Button = c.Publish(views.CreateAdButtonView(hud.SceneObject, Campaign!.TimedModel, Panel.Model, Panel.Controller, c.Disposer));
        // In the floor's right column it steps aside while a barrier's buttons pass under it.
        HudStepsAside.Of(hud).StepAside(Button.GetComponent<Engine.UI.RectTransform>()!);
        HudButtonStack.Of(hud).Stack(Button.GetComponent<Engine.UI.RectTransform>()!, HudButtonStack.AdCampaignPlace);
        // The button shows from the third workstation on; its first tap ends the tutorial that points at it.
        Tutorial = tutorials.CreateTutorialModel(c.PayloadSavegame.AllTutorialsSavegame.AdCampaignTutorialSavegame, c.Factory);
        var tutorial = tutorials.Own(new AdCampaignTutorialController(Tutorial, eventBus, c.Get<ProductionFloorAssembly>().Slots.UnlockedSlots));
        tutorials.CreateOverlayTutorialView(Button.TutorialArrowParent, Tutorial, tutorial, [Button.SceneObject], finishButton: Button.Button);
    }
}
