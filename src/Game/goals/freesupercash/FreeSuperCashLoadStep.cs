using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Goals.FreeSuperCash;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Panel;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Shop;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.SuperWorkers.Shop;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>
/// The free super cash in a factory load (frame 41, "Regular Rewards"): its timer over the saved expiry, the reward, the
/// saved claim flag and the controller; the shop panel's free rewards section (taken when the panel is built, frame
/// 28, filled here) with the free-super-cash button; and the HUD's free-super-cash bubble, which opens the shop.
/// Publishes the <see cref="global::_Scripts.Entities.Goals.FreeSuperCash.FreeRewardsShopEntry"/>.
/// </summary>
public sealed class FreeSuperCashLoadStep(
    AbstractRegularRewardImporter importer,
    ITimeService time,
    TimeProvider clock,
    IRewardedVideoService video,
    McBundle<SuperCashModel, SuperCashController> superCash,
    RegularRewardFactory rewards,
    HudFactory hud) : IFactoryLoadStep, IShopPanelSection
{
    /// <summary>Free rewards stand in the shop's super-cash section, above the super cash sold.</summary>
    IapShopSection IShopPanelSection.Section => IapShopSection.SuperCashFree;

    private ShopPanelSection? _shopSection;

    /// <summary>Keeps the shop's section; it is filled when the free super cash is built, in a later frame.</summary>
    public void BuildSection(ShopPanelSection section, FactoryLoadingContext context)
    {
        ArgumentNullException.ThrowIfNull(section);
        _shopSection = section;
        context.Disposer.Add(Disposable.Create(() => _shopSection = null));
    }

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.RegularRewards, 0, Build)];

    public IEnumerable<Type> Publishes => [typeof(FreeRewardsShopEntry)];

    public TimedModel? TimedModel { get; private set; }
    public TimedController? TimedController { get; private set; }
    public RegularRewardModel? Reward { get; private set; }
    public OwnershipModel? VideoOwnership { get; private set; }
    public FreeSuperCashVideoController? Controller { get; private set; }
    public FreeRewardsShopSection? Section { get; private set; }
    public FreeSuperCashVideoButtonView? Button { get; private set; }
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public SuperCashAvailabilityView? Bubble { get; private set; }

    /// <summary>The unlocked-shop tutorial, which reveals the free rewards' bubbles once it has started.</summary>
    public TutorialModel? UnlockedShopTutorial { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var saved = c.PayloadSavegame.RegularRewardSavegame;
        TimedModel = new TimedModel(saved.FreeSuperCashTimedSavegame, importer, time).AddTo(d);
        TimedModel.UpdateDataIdentifier((int)RegularReward.VideoRewardSuperCash);
        TimedController = new TimedController(TimedModel, time, clock).AddTo(d);
        Reward = rewards.CreateRegularRewardModel(importer, (int)RegularReward.VideoRewardSuperCash);
        VideoOwnership = new OwnershipModel(saved.VideoSuperCashOwnershipSavegame).AddTo(d);
        // The pop-up is there in the factory scenes that show received currency; the reward is paid without it elsewhere.
        Controller = rewards.CreateRegularRewardController(TimedModel, TimedController, Reward, VideoOwnership, superCash.Controller,
            c.Find<CurrencyReceivedViewController>());

        if (_shopSection == null)
        {
            // No free-rewards row in this scene's shop: the reward still runs, but nothing shows it.
            return;
        }
        var shop = c.Get<IShopPanel>();
        Panel = new McBundle<VisibleModel, PanelController>(c.Get<ShopModel>(), c.Get<ShopController>());
        Section = FreeRewardsShopSection.Create(_shopSection.Content.SceneObject);

        var hudSuperCash = c.Get<HudSuperCash>();
        Button = rewards.CreateFreeSuperCashVideoButtonView(Section.FreeSuperCashParent, FreeRewardsShopSection.CardSize, Controller, VideoOwnership, TimedModel,
            hudSuperCash.Buffer.Controller, hudSuperCash.View.ParticlesTarget,
            new OwnershipModel(c.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(d));

        // Read only: the tutorial's own controller moves it on.
        UnlockedShopTutorial = new TutorialModel(c.PayloadSavegame.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame, c.Factory,
            TutorialFactory.DefaultMinFactory, TutorialFactory.DefaultUnlockFeatureInLowerFactories, TutorialFactory.DefaultEventFactoryBehaviour).AddTo(d);
        var bubbles = c.Get<HudBubbleColumn>().Bubbles;
        if (hud.CurrentBubbleSystemView is { } column)
        {
            Bubble = SuperCashAvailabilityView.Create(column.Transform);
            Bubble.UnlockedShopTutorial = UnlockedShopTutorial;
            Destroyed(Bubble.SceneObject, d);
            Bubble.TimedModel = TimedModel;
            Bubble.VideoOwnership = VideoOwnership;
            Bubble.Videos = video;
            Bubble.Open = shop.Open;
            Bubble.HudBubbleSystemModel = bubbles.Model;
            Bubble.HudBubbleSystemController = bubbles.Controller;
            hud.AddBubbleView(Bubble);
            Bubble.Initialize(d);
        }
        c.Publish(new FreeRewardsShopEntry(Section, UnlockedShopTutorial));
    }

    private static void Destroyed(Engine.SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) Engine.SceneObject.Destroy(o); }).AddTo(d);
}
