using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Prestige;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Boosts.Statistics;
using _Scripts.Entities.Boosts.VideoButtons;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Skills.Received;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Trophies;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Boosts.Popups;

/// <summary>
/// The offers and purchase feedback of a factory load: the currency-received pop-up and the trophy offer's currencies
/// banner (frame 26, at <see cref="FactoryLoadOrder.InIapShop.CurrencyReceived"/>: the rewards feature builds the purchase rewards panel just
/// before them and the mediation between the three just after); the instant-cash and free-chest video pop-ups with their video buttons (frame
/// 42, once the slots, the idle income and the chests stand). The purchase pop-ups (the super-cash conversion and the
/// one-time offers) are built with their offers' rules by the shop. Publishes the currency-received pop-up and
/// the trophy-offer banner.
/// </summary>
public sealed class PopUpOffersLoadStep(
    PopUpOfferFactory popUps,
    VideoButtonFactory videoButtons,
    IRewardedVideoService video,
    LocalAdStatisticsModel adStatistics,
    ITimeService time,
    TimeProvider clock,
    FrameProvider frames,
    ICurrencyReceivedPanel currencyReceived) : IFactoryLoadStep
{
    public const InstantCashItemType InstantCashOfferItem = InstantCashItemType.IC_1h;


    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.EventSeasons, FactoryLoadOrder.InEventSeasons.TrophyOfferBanner, BuildTrophyOfferBanner),
        new(FactoryLoadFrame.IapShop, FactoryLoadOrder.InIapShop.CurrencyReceived, BuildCurrencyReceived),
        new(FactoryLoadFrame.CashView, 60, BuildVideoOffers),
    ];

    /// <summary>The pop-up of what a bundle paying currencies brought (also the free super-cash video's), published for the later frames.</summary>
    public CurrencyReceivedViewController? CurrencyReceived { get; private set; }

    /// <summary>The banner of a trophy offer's currencies, shown once the factory's trophy received panel has closed.</summary>
    public IRewardsReceivedController? TrophyOfferBanner { get; private set; }
    public InstantCashPopUpAdOfferController? InstantCashOffer { get; private set; }
    public PopUpOfferView? InstantCashPopUp { get; private set; }
    public FreeChestPopUpAdOfferController? FreeChestOffer { get; private set; }
    public PopUpOfferView? FreeChestPopUp { get; private set; }

    public IEnumerable<Type> Publishes => [typeof(CurrencyReceivedViewController), typeof(TrophyOfferBoughtBanner)];

    private void BuildCurrencyReceived(FactoryLoadingContext c)
    {
        _queue = c.Get<PanelQueueController>();
        CurrencyReceived = c.Publish(currencyReceived.Build(c.Disposer));
    }

    /// <summary>The banner of a trophy offer's currencies, right after the trophy received panel it waits for.</summary>
    private void BuildTrophyOfferBanner(FactoryLoadingContext c)
    {
        // A composition without the prestige panels has no trophy received panel: the banner then shows at once.
        TrophyOfferBanner = currencyReceived.BuildTrophyOfferBanner(c.Find<TrophySuccessfulPanel>()?.Model, c.Disposer);
        c.Publish(new TrophyOfferBoughtBanner(TrophyOfferBanner));
    }

    private void BuildVideoOffers(FactoryLoadingContext c)
    {
        popUps.Initialize();
        var d = c.Disposer;
        var p = c.Get<ProductionFloorAssembly>();
        var dismissed = c.PayloadSavegame.AllTimesSinceLastDismissedAdTimedSavegame;
        var items = c.Get<InstantCashItemParts>();
        var receive = items.Receive;
        if (items.Models.TryGetValue(InstantCashOfferItem, out var item))
        {
            var (view, panel) = popUps.CreatePopUpOfferMvcBundle(PopUpOfferTemplates.InstantCashPopUpName);
            popUps.SetupPopUpOfferView(view, panel.Model, panel.Controller, isIapOffer: false);
            var queued = false;
            var offer = InstantCashOffer = new InstantCashPopUpAdOfferController(InstantCashOfferItem, item.TimeAmountSeconds.CurrentValue, p.IdleCash, c.Factory,
                adStatistics, p.Slots.UnlockedSlots, popUps.Config, video, time, receive.ReceiveWithUsagePrompt,
                new TimestampModel(dismissed.InstantCashTimeSinceLastDismissedAdTimedSavegame).AddTo(d), panel.Model, panel.Controller,
                // A slot purchase may open its own panels (a new workstation, a new factory): the offer waits behind them,
                // queued once however many slots are bought meanwhile, and opens only if it still should then.
                () =>
                {
                    if (queued || panel.Model.Visible.CurrentValue) return;
                    queued = true;
                    Observable.NextFrame(frames).Subscribe(_ => Queue().EnqueuePanel(new PopUpOffersLoadStep.QueuedOffer(() =>
                    {
                        queued = false;
                        if (InstantCashOffer!.ShouldShowPanel()) panel.Controller.Open();
                    }, panel.Controller))).AddTo(d);
                }).AddTo(d);
            SetupVideoButton(view, offer);
            var content = view.GetComponent<InstantCashPopUpAdOfferView>()!;
            content.Controller = offer;
            content.VisibleController = panel.Controller;
            content.CurrentFactory = c.Factory;
            content.Config = popUps.Config;
            content.Clock = clock;
            content.ConfirmCost = SuperCashCalculationUtil.GetSuperCashForSeconds(item.TimeAmountSeconds.CurrentValue);
            popUps.SetupContentView(content);
            InstantCashPopUp = view;
        }

        var chests = c.Get<SuperWorkerChests>();
        var warehousePanel = (c.Find<FactoryFloorView>()?.Warehouse?.LevelPanel as VisibleController)?.VisibleModel;
        if (warehousePanel != null)
        {
            var (timer, freeChest) = (chests.FreeChestTimer, chests.FreeChest);
            var (view, panel) = popUps.CreatePopUpOfferMvcBundle(PopUpOfferTemplates.FreeChestPopUpName);
            popUps.SetupPopUpOfferView(view, panel.Model, panel.Controller, isIapOffer: false);
            // Built with the worker card's chest offer: none in a load without the workers' assignment panel.
            var tutorial = c.Find<ChestClaimedOnceTutorialController>();
            var offer = FreeChestOffer = new FreeChestPopUpAdOfferController(time, video,
                () => tutorial?.Model.CurrentState.CurrentValue == TutorialState.AfterTutorial, timer,
                new TimestampModel(dismissed.FreeChestTimeSinceLastDismissedAdTimedSavegame).AddTo(d), adStatistics, panel.Model, panel.Controller, warehousePanel,
                freeChest.ClaimFreeChestReward, frames).AddTo(d);
            SetupVideoButton(view, offer);
            var content = view.GetComponent<FreeChestPopUpAdOfferView>()!;
            content.Config = popUps.Config;
            popUps.SetupContentView(content);
            FreeChestPopUp = view;
        }
    }

    private PanelQueueController? _queue;

    /// <summary>A queued offer that decides at its turn whether to open.</summary>
    private sealed class QueuedOffer(Action open, IVisibleController panel) : IVisibleController
    {
        public void Open() => open();
        public void Close(CloseSource closeSource) => panel.Close(closeSource);
    }

    /// <summary>The scene's panel queue of this factory load, which every pop-up that opens by itself shares.</summary>
    private PanelQueueController Queue() => _queue ?? throw new InvalidOperationException("The offers' pop-ups are queued before the factory load published its panel queue.");

    private void SetupVideoButton(PopUpOfferView view, IVideoController offer)
    {
        var button = view.VideoButton?.SceneObject.GetComponent<VideoButtonView>()
                     ?? throw new InvalidOperationException(view.SceneObject.Name + ": the pop-up has no video button.");
        videoButtons.SetupVideoButtonView(button, offer);
    }
}
