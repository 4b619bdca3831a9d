using _Scripts.Core.Balancing;
using _Scripts.Entities.Core;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.SalesModifiers;
using _Scripts.Services.Time;
using R3;

namespace _Scripts.Entities.Boosts;

/// <summary>
/// The ad campaign in a factory load. Frame 14: the campaign of every factory on its saved timer; the loaded
/// factory's modifier joins the sales modifiers (ahead of the skill modifier). Frame 17: the campaign controller over
/// the loaded district's campaigns, extending all of them while every factory of the district is owned. Publishes itself.
/// </summary>
public sealed class AdCampaignLoadStep(IRewardedVideoService video, BalancingTableSet tables, ITimeService time, TimeProvider clock) : IFactoryLoadStep
{
    /// <summary>Order in frame 14: before the skill sales modifier.</summary>
    public const int ModifiersOrder = -10;

    /// <summary>Order in frame 17: after the video panel.</summary>
    public const int ControllerOrder = 10;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.SalesModifiers, ModifiersOrder, BuildModifiers),
        new(FactoryLoadFrame.AdCampaigns, ControllerOrder, BuildController),
    ];

    public AdCampaignModifiers? Modifiers { get; private set; }

    /// <summary>The loaded factory's campaign.</summary>
    public TemporarySalesModifierBundle? Campaign { get; private set; }

    public AdCampaignController? Controller { get; private set; }

    public InMemoryOwnershipModel? HasAllDistrictFactories { get; private set; }

    private void BuildModifiers(FactoryLoadingContext c)
    {
        c.Publish(this);
        Modifiers = AdCampaignModifiers.Create(c.PayloadSavegame.AllFactoriesSavegame, tables, time, clock, c.Disposer);
        Campaign = Modifiers.Bundles.TryGetValue(c.Factory, out var own)
            ? own
            : throw new InvalidOperationException($"The save game has no ad campaign of {c.Factory}.");
        c.SaleModifierModels.Add(Campaign.SalesModifierModel);
    }

    private void BuildController(FactoryLoadingContext c)
    {
        HasAllDistrictFactories = AdCampaignModifiers.AllOwned(c.PayloadSavegame.AllFactoriesSavegame, c.District, c.Disposer);
        Controller = new AdCampaignController(video, Modifiers!.ControllersOf(c.District), c.Factory, HasAllDistrictFactories).AddTo(c.Disposer);
    }
}
