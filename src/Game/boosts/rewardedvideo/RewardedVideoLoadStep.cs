using _Scripts.Entities.Boosts.ForcedAds;
using _Scripts.Entities.Boosts.Statistics;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// The rewarded video in a factory load: the forced-video availability before the slots are built (frame 12, ahead
/// of the production, whose slot purchases ask it), and the local ad network's test video panel (frame 17). Publishes the
/// <see cref="global::_Scripts.Entities.FactoryFloor.ForcedAds.ForcedAdAvailabilityModel"/>.
/// </summary>
public sealed class RewardedVideoLoadStep(
    IAdMediationService network,
    LocalAdStatisticsModel adStatistics,
    ForcedAdAvailabilityFactory forcedAds,
    PanelSystemModel panelSystem,
    PanelFactory panels,
    RewardedVideoPanelFactory panelFactory) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.SlotsModel, -1, BuildForcedAdAvailability),
        new(FactoryLoadFrame.AdCampaigns, 0, BuildPanel),
    ];

    public IEnumerable<Type> Publishes => [typeof(ForcedAdAvailabilityModel)];

    public RewardedVideoPanelView? PanelView { get; private set; }

    private void BuildForcedAdAvailability(FactoryLoadingContext context)
    {
        var iaps = context.PayloadSavegame.AllIapStatisticsSavegame.IapStatisticsSavegames;
        var hasPurchasedAnyIap = iaps.ObserveCountChanged().Select(n => n > 0).ToReadOnlyReactiveProperty(iaps.Count > 0).AddTo(context.Disposer);
        context.Publish(forcedAds.CreateForcedAddAvailabilityBundle(hasPurchasedAnyIap, adStatistics, context.PayloadSavegame.SavegameSession.SessionStartTimestamp).Model);
    }

    private void BuildPanel(FactoryLoadingContext context)
    {
        // Only the local test network has a video to show here; another network brings its own screen.
        if (network is not LocalAdMediationService local) return;
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        PanelView = panelFactory.CreatePanelView(local, panel.Model, panel.Controller);
    }
}
