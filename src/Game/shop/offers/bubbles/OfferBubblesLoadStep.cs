using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using Engine;
using R3;

namespace _Scripts.Entities.Shop.Offers.Bubbles;

/// <summary>
/// The HUD bubbles of the offers built in frame 28 (after the shop's offers): the starter package's bubble opens its
/// pop-up while the package can be bought, once the unlock-skill-tree tutorial, which brings it, has started; the
/// super-cash offer's bubble, with the time left, opens its pop-up while its schedule runs it; the trophy offer's
/// bubble, with the time left, opens its pop-up likewise, and so does the instant-cash offer's.
/// </summary>
public sealed class OfferBubblesLoadStep(OffersConfig offersConfig) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.ShopSections, 50, Build)];

    public IapPackageBubbleView? StarterPackageBubble { get; private set; }
    public IapPackageBubbleView? SuperCashOfferBubble { get; private set; }
    public IapPackageBubbleView? TrophyOfferBubble { get; private set; }
    public IapPackageBubbleView? InstantCashOfferBubble { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        // Each offer is there only when this load can offer it (see BubbleOffer).
        if (c.Find<StarterPackageOffer>() is { } starter)
            StarterPackageBubble = Add(c, OfferBubbleTemplates.StarterPackageBubbleName, OfferBubbleTemplates.BuildStarterPackageBubble, starter,
                c.Get<SkillTreeTutorialStart>().Tutorial);
        if (c.Find<SuperCashLimitedOffer>() is { } superCash)
            SuperCashOfferBubble = Add(c, OfferBubbleTemplates.SuperCashOfferBubbleName, OfferBubbleTemplates.BuildLimitedOfferBubble, superCash);
        if (c.Find<TrophyLimitedOffer>() is { } trophy)
            TrophyOfferBubble = Add(c, OfferBubbleTemplates.TrophyOfferBubbleName, OfferBubbleTemplates.BuildLimitedOfferBubble, trophy);
        if (c.Find<InstantCashLimitedOffer>() is { } instantCash)
            InstantCashOfferBubble = Add(c, OfferBubbleTemplates.InstantCashOfferBubbleName, OfferBubbleTemplates.BuildLimitedOfferBubble, instantCash);
    }

    private IapPackageBubbleView? Add(FactoryLoadingContext c, string name, Func<SceneObject, IapPackageBubbleView> build, BubbleOffer offer,
        ITutorialModel? broughtBy = null) =>
        Add(c, name, build, offer.Bundle, offer.Availability, offer.PopUp.Controller, offer.Schedule, broughtBy);

    /// <summary>
    /// A package bubble in the HUD's column, opening <paramref name="opens"/>; with a countdown when a schedule is given,
    /// hidden before <paramref name="broughtBy"/> has started when one is given. Null without a HUD.
    /// </summary>
    public IapPackageBubbleView? Add(FactoryLoadingContext c, string name, Func<SceneObject, IapPackageBubbleView> build, BundleId bundle,
        IapPackageAvailabilityModel availability, IVisibleController opens, AbstractLimitedOfferScheduleModel? schedule, ITutorialModel? broughtBy = null)
    {
        var (column, bubbles) = c.Get<HudBubbleColumn>();
        var bubble = new Template<IapPackageBubbleView>(name, build).Instantiate(column.Transform);
        Disposable.Create(() => { if (!bubble.SceneObject.IsDestroyed) SceneObject.Destroy(bubble.SceneObject); }).AddTo(c.Disposer);
        bubble.OffersConfig = offersConfig;
        bubble.BundleId = bundle;
        bubble.IapPackageAvailabilityModel = availability;
        bubble.BroughtByTutorial = broughtBy;
        bubble.OfferPanel = opens;
        bubble.Scrollable = c.Find<ScrollableModel>();
        bubble.HudBubbleSystemModel = bubbles.Model;
        bubble.HudBubbleSystemController = bubbles.Controller;
        if (schedule != null && bubble.GetComponent<LimitedOfferPackageTimerBubbleView>() is { } timer)
        {
            timer.LimitedOfferScheduleModel = schedule;
            timer.Initialize(c.Disposer);
        }
        column.AddBubble(bubble);
        bubble.Initialize(c.Disposer);
        return bubble;
    }
}
