/*
 * Builds everything the daily rewards need in a factory load, within one load part. Build first
 * creates and publishes the bundle and the claim controller, then makes the panel with an item
 * view per day, and last the shop button and the HUD bubble, which both open that panel. Views get
 * their references before they are initialized, since their Setup throws when one is missing. The
 * public properties are null until Build has run, and the button and the bubble stay null when the
 * scene has no place for them. What Build creates is tied to the loading context's disposer.
 */
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.Goals.FreeSuperCash;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// The daily rewards in a factory load (frame 46, "Daily Rewards"): the cycle's model and controller with one item per
/// day, the claim controller over the scene's reward processors, the panel with one item view per day, the shop
/// section's daily-rewards button and the HUD bubble, which waits for the unlocked-shop tutorial. Publishes the <see cref="global::_Scripts.Entities.Goals.DailyRewards.DailyRewardBundle"/> and <see cref="global::_Scripts.Entities.Goals.DailyRewards.ClaimDailyRewardController"/>.
/// </summary>
public sealed class DailyRewardsLoadStep(
    DailyRewardsFactory factory,
    DailyRewardsConfig config,
    SuperCashRewardConfig superCashConfig,
    ChestConfig chestConfig,
    ConsumableBoostConfig boostConfig,
    PanelSystemModel panelSystem,
    PanelFactory panels,
    VisibleFeatureFactory visibleFeatures,
    HudFactory hud,
    SceneRoot sceneRoot) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.DailyRewards, 0, Build)];

    /// <summary>
    /// Must name the same types that Build passes to Publish; a newly published object has to be
    /// added here as well.
    /// </summary>
    public IEnumerable<Type> Publishes => [typeof(DailyRewardBundle), typeof(ClaimDailyRewardController)];

    public DailyRewardBundle? Bundle { get; private set; }
    public DailyRewardItemSelectorController? Selector { get; private set; }
    public ClaimDailyRewardController? Claim { get; private set; }
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public DailyRewardsView? View { get; private set; }
    public DailyRewardsHudButtonView? Button { get; private set; }
    public TutorialModel? UnlockedShopTutorial { get; private set; }
    public DailyRewardsBubbleView? Bubble { get; private set; }
    public CurrencyBufferController? SuperGemBuffer { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        Bundle = c.Publish(factory.CreateDailyRewardBundle(c.PayloadSavegame, d));
        var model = Bundle.DailyRewardsMcBundle.Model;
        // The bundle's dictionary is sorted by day, so this list is in day order, which the item
        // loop below uses for the positions in the panel.
        var items = Bundle.RewardItemMcBundles.Values.Select(b => b.Model).ToList();
        Selector = factory.CreateDailyRewardItemSelectorController(items, d);
        // The processors, buffers and boost models are taken from the context, so the steps that
        // provide them must have run before this one.
        var processors = c.Get<IReadOnlyList<IRewardProcessor>>();
        Claim = c.Publish(factory.CreateClaimDailyRewardController(Bundle.DailyRewardsMcBundle.Controller, Selector, processors, c.Logger, d));
        // Distinct gives one message per reward kind, however many days use it: with chests on
        // three days and no chest processor, a single error is logged. The load goes on, unlike
        // for a kind without a setup strategy below, which throws.
        foreach (var type in items.Select(i => i.Type).Distinct().Where(t => processors.All(p => p.Type != t)))
            c.Logger.Error("The daily rewards give {0}, which no reward processor of this scene grants; such a day cannot be claimed.", type);

        // The panel gets no close button or dark fader from the panel system; the view brings its
        // own close control, which is connected to the panel's controller further down.
        Panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        View = DailyRewardsView.Create(sceneRoot.RootTransform, config.PanelSortingOrder, items.Count, config.ItemColumns);
        // Registered right after creation, so the view is also removed on disposal when a later
        // step of the build throws.
        Destroyed(View.SceneObject, d);
        var superCashBuffer = c.Get<HudSuperCash>().Buffer.Controller;
        var skillPoints = c.Get<SkillPointBuffer>().Buffer.Controller;
        var boosts = c.Get<ConsumableBoostKinds>().Models;
        // The factory's HUD shows no super gems: a day's gems fly from its picture onto the day itself through a buffer of their own.
        SuperGemBuffer = new CurrencyBufferController(new CurrencyBufferModel(FlyingParticleType.SuperGems).AddTo(d), c.Get<FlyingParticlesController>()).AddTo(d);
        for (var i = 0; i < items.Count; i++)
        {
            var item = DailyRewardsItemView.Create(View.ItemsParent!, items[i].Day);
            // The slot is the list index, while the name and label come from the item's day. The
            // two differ when the table's first day is not 0.
            View.AddItem(item, i, items.Count);
            item.Model = items[i];
            item.Claim = Claim;
            // The strategy is chosen by reward kind and decides how the day is drawn. A new kind
            // needs a case here; otherwise the first day that has it ends the build with an
            // exception.
            item.Strategy = items[i].Type switch
            {
                RewardProcessorType.SuperCash => new SuperCashRewardSetupStrategy(superCashConfig, superCashBuffer),
                RewardProcessorType.SkillPoint => new SkillPointRewardSetupStrategy(config, skillPoints),
                RewardProcessorType.Chest => new ChestRewardSetupStrategy(config, chestConfig.GetChestSprite),
                RewardProcessorType.Boost => new ConsumableBoostRewardSetupStrategy(boostConfig, boosts),
                RewardProcessorType.SuperGem => new SuperGemRewardSetupStrategy(config, SuperGemBuffer),
                _ => throw new ArgumentException("No such IRewardItemSetupStrategy"),
            };
            // Comes after the three assignments because the item's Setup checks the model, the
            // claim controller and the strategy.
            item.Initialize(d);
        }
        View.VisibleModel = Panel.Model;
        View.Model = model;
        View.Claim = Claim;
        visibleFeatures.SetupCloseVisibleView(View.Close!, Panel.Controller);
        View.Initialize(d);

        // Absent when the scene's shop has no free-rewards row: the daily rewards then have no button there.
        var freeRewards = c.Find<FreeRewardsShopEntry>();
        if (freeRewards?.Section is { } section)
        {
            Button = DailyRewardsHudButtonView.Create(section.DailyRewardsButtonParent, FreeRewardsShopSection.CardSize);
            Button.Model = model;
            Button.Panel = Panel.Controller;
            Button.Initialize(d);
        }

        // Uses the shop entry's tutorial model when there is one, so the bubble follows the same
        // state as the shop. Otherwise a model over the same savegame entry takes its place, and
        // the bubble can still tell whether the tutorial has started.
        UnlockedShopTutorial = freeRewards?.UnlockedShopTutorial ?? new TutorialModel(c.PayloadSavegame.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame,
            c.Factory, TutorialFactory.DefaultMinFactory, TutorialFactory.DefaultUnlockFeatureInLowerFactories, TutorialFactory.DefaultEventFactoryBehaviour).AddTo(d);
        var bubbles = c.Get<HudBubbleColumn>().Bubbles;
        // Without a bubble column in the current HUD no bubble is made, and the panel is then
        // reached through the shop button if that exists.
        if (hud.CurrentBubbleSystemView is { } column)
        {
            Bubble = DailyRewardsBubbleView.Create(column.Transform);
            Destroyed(Bubble.SceneObject, d);
            Bubble.Model = model;
            Bubble.UnlockedShopTutorial = UnlockedShopTutorial;
            Bubble.Panel = Panel.Controller;
            Bubble.HudBubbleSystemModel = bubbles.Model;
            Bubble.HudBubbleSystemController = bubbles.Controller;
            // Added only after the model and the tutorial are assigned, because the bubble's
            // availability check reads both without a null check.
            hud.AddBubbleView(Bubble);
            Bubble.Initialize(d);
        }
    }

    /// <summary>
    /// Ties a scene object to the disposer. The check at disposal time skips an object that is
    /// already gone, for example because its parent was destroyed first.
    /// </summary>
    private static void Destroyed(Engine.SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) Engine.SceneObject.Destroy(o); }).AddTo(d);
}
