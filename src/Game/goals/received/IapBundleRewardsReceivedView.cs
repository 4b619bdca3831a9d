/*
 * Draws the purchase rewards panel from a model that the controller fills beforehand. The panel's
 * visible model and the rewards model's contents signal both lead to Show, which redraws through
 * Refresh and then releases the particles queued on the way. Refresh picks the layout from the
 * bundle's configuration row and hands each listed item to Fill for its icon, particle and text.
 * Whoever builds the view assigns its properties before Setup runs, since Setup throws without a
 * configuration, rewards model or visible model.
 */
using System.Numerics;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// The purchase rewards panel: the bundle's picture (large or small), back glow, banner and title, the explanation of
/// where boosts and instant cash went, and one line per item (as many as it has lines) with its icon and text, or the
/// items side by side for subscriptions; the padlock for the season pass. Each time the panel opens, and whenever a
/// new bundle is filled in while it is open, it redraws and sends each item's currency particle (one per currency).
/// </summary>
public sealed class IapBundleRewardsReceivedView : AbstractView
{
    public const string PanelName = "Purchase Rewards Panel";
    public const string ContinueButtonName = "Purchase Rewards Continue Button";

    /// <summary>
    /// One reusable line of the vertical list. Parent switches the whole line on and off;
    /// RewardIconText lies dormant except for boosts whose model is known, where it carries the
    /// factor.
    /// </summary>
    public sealed record RewardItem(SceneObject Parent, Image RewardIconImage, Text RewardIconText, Text RewardContentText);

    public RewardsReceivedConfig? Config { get; set; }
    public IapBundleRewardsReceivedModel? Model { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public IVisibleController? VisibleController { get; set; }
    /// <summary>
    /// Supplies the factor and duration for boost lines; without an entry for a boost, its line
    /// falls back to the general boost label and shows no factor on the icon.
    /// </summary>
    public IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel>? ConsumableBoostModels { get; set; }
    public Factory CurrentFactory { get; set; }
    public FlyingParticlesQueueController? FlyingParticlesQueueController { get; set; }
    /// <summary>
    /// Gives the end point of a particle's flight; when null, particles fly 600 units up from where
    /// they start.
    /// </summary>
    public Func<FlyingParticleType, Vector3>? ParticleTargets { get; set; }
    public ConsumableBoostConfig? BoostConfig { get; set; }

    public Text? TitleText { get; set; }
    /// <summary>The word the subscription title leads to ("VIP"), drawn on the bundle's picture; shown for subscriptions only.</summary>
    public Text? SubscriptionTitleText { get; set; }
    public Image? LargeBundleImage { get; set; }
    public Image? SmallBundleImage { get; set; }
    public Image? BackGlow { get; set; }
    public Image? BannerImage { get; set; }
    public Text? BannerText { get; set; }
    public SceneObject? SparkleImage { get; set; }
    public SceneObject? BoostExplanationParent { get; set; }
    public Text? BoostExplanationText { get; set; }
    /// <summary>
    /// The count caps what is listed: items past the last element get neither a line nor a
    /// particle.
    /// </summary>
    public List<IapBundleRewardsReceivedView.RewardItem> VerticalRewardItems { get; } = new();
    public SceneObject? VerticalItemsParent { get; set; }
    public SceneObject? HorizontalItemsParent { get; set; }
    public SceneObject? LockParent { get; set; }
    public RectTransform? ParticleAnchor { get; set; }
    public Button? ContinueButton { get; set; }

    /// <summary>
    /// Checks the required parts first, so a wrongly assembled panel fails here with its object's
    /// name and not later during a redraw.
    /// </summary>
    protected override void Setup()
    {
        var d = Disposer!;
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no visible model.");
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no rewards model.");
        _ = Config ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no configuration.");
        // Only a change to visible draws; closing passes the filter by. For a closed panel the
        // controller signals the new contents before it opens the panel, so the subscription below
        // ignores that signal and this one does the drawing.
        visible.Visible.Where(v => v).Subscribe(_ => Show()).AddTo(d);
        // A second purchase while the panel is open shows its items at once (the panel would otherwise keep the first bundle's lines).
        model.ContentsUpdated.Where(_ => visible.Visible.CurrentValue).Subscribe(_ => Show()).AddTo(d);
        // Closing goes through the visible controller, so the view never hides itself directly.
        ContinueButton?.OnClickAsObservable().Subscribe(_ => VisibleController?.Close(CloseSource.UiInteraction)).AddTo(d);
    }

    private void Show()
    {
        // Must come first: Fill queues the particles during the redraw, and the next call releases
        // what is queued.
        Refresh();
        FlyingParticlesQueueController?.DequeueAllParticles();
    }

    /// <summary>Redraws the panel from the model and queues the items' particles.</summary>
    public void Refresh()
    {
        // Setup has verified both, so Refresh may only be called once the view is set up.
        var model = Model!;
        var config = Config!;
        var bundle = model.BundleId.CurrentValue;
        var items = model.ReceivedRewardItems;
        // Lines are reused between bundles, so all are hidden before any is filled. Without this,
        // a bundle of two items shown after one of four would leave the old third and fourth lines
        // standing, and a currency line could keep an earlier boost's factor.
        foreach (var element in VerticalRewardItems)
        {
            element.Parent.SetActive(false);
            element.RewardIconText.SceneObject.SetActive(false);
        }

        // Throws when the bundle has no row, so a bundle newly routed to this panel needs its
        // configuration row too.
        var setting = config.FindBundleRewardsSetting(bundle);
        // Both pictures receive the sprite, but the row's size flag leaves just one of them
        // active.
        LargeBundleImage?.WithSprite(setting.RewardImageSprite);
        SmallBundleImage?.WithSprite(setting.RewardImageSprite);
        LargeBundleImage?.SceneObject.SetActive(!setting.UseSmallMainImage);
        SmallBundleImage?.SceneObject.SetActive(setting.UseSmallMainImage);
        if (BackGlow != null) BackGlow.Color = config.GetImageBackGlowColor(bundle);
        if (BannerImage != null) BannerImage.Color = config.GetBannerColor(bundle);
        if (BannerText != null) BannerText.Value = LocalizationService.IapPackageTitle(bundle);
        var subscription = RewardsReceivedRouting.IsSubscription(bundle);
        SparkleImage?.SetActive(subscription);

        // Looks at the whole bundle, including items that find no free line, so the explanation
        // can mention a boost that is not listed.
        var boosts = items.Any(i => i.RewardType == RewardType.Boost);
        var cash = items.Any(i => i.RewardType == RewardType.Cash);
        // The combined case is tested first, because a bundle with both kinds would otherwise get
        // the boost message alone. With neither kind the text is emptied and its parent hidden.
        if (BoostExplanationText != null)
            BoostExplanationText.Value = boosts && cash ? LocalizationService.GetLocalizedTerm(LocaKeys.BoostAndInstantCashOfferRewardMessage)
                : boosts ? LocalizationService.GetLocalizedTerm(LocaKeys.BoostOfferRewardMessage)
                : cash ? LocalizationService.GetLocalizedTerm(LocaKeys.InstantCashOfferRewardMessage) : "";
        BoostExplanationParent?.SetActive(boosts || cash);

        // The season pass switches off both item lists, whatever its row says about layout, and
        // shows the padlock instead.
        var seasonPass = bundle == RewardsReceivedRouting.SeasonPassOffer;
        VerticalItemsParent?.SetActive(!seasonPass && !setting.UseHorizontalRewardItems);
        HorizontalItemsParent?.SetActive(!seasonPass && setting.UseHorizontalRewardItems);
        // Fill runs for the vertical layout only, so side-by-side bundles and the season pass
        // queue no particles here. The smaller count wins: with 4 elements and 6 items, the first
        // 4 items are drawn.
        if (!seasonPass && !setting.UseHorizontalRewardItems)
            for (var i = 0; i < Math.Min(VerticalRewardItems.Count, items.Count); i++)
            {
                Fill(VerticalRewardItems[i], items[i]);
                VerticalRewardItems[i].Parent.SetActive(true);
            }

        if (TitleText != null) TitleText.Value = LocalizationService.GetLocalizedTerm(subscription ? LocaKeys.YouAreNowA : LocaKeys.YouPurchased);
        if (SubscriptionTitleText != null)
        {
            // Emptied as well as hidden for other bundles, so no subscription word remains from an
            // earlier purchase.
            SubscriptionTitleText.Value = subscription ? LocalizationService.Vip() : "";
            SubscriptionTitleText.SceneObject.SetActive(subscription);
        }
        LockParent?.SetActive(seasonPass);
    }

    /// <summary>The particle an item's currency sends to its counter; none for the others.</summary>
    public static FlyingParticleType? ParticleFor(RewardType type) => type switch
    {
        RewardType.SuperCash => FlyingParticleType.SuperCash,
        RewardType.SkillPoints => FlyingParticleType.SkillPoint,
        RewardType.Prestige => FlyingParticleType.PrestigeStar,
        RewardType.SuperGem => FlyingParticleType.SuperGems,
        RewardType.EventTickets => FlyingParticleType.EventTickets,
        _ => null,
    };

    /// <summary>
    /// Fills one line, which the caller then activates. Types outside the supported set throw, so a
    /// new reward type needs a case here as well as an icon.
    /// </summary>
    private void Fill(IapBundleRewardsReceivedView.RewardItem element, ReceivedRewardItem item)
    {
        element.RewardIconImage.WithSprite(IconFor(item));
        if (ParticleFor(item.RewardType) is { } particle && FlyingParticlesQueueController != null)
        {
            // A missing anchor means starting at the origin. With an anchor at (100, 200, 0) and
            // no target function, the particle starts at (100, 200) and ends at (100, 800, 0).
            var origin = ParticleAnchor?.Transform.Position ?? Vector3.Zero;
            FlyingParticlesQueueController.EnqueueParticle(particle, new Vector2(origin.X, origin.Y), ParticleTargets?.Invoke(particle) ?? origin + new Vector3(0, 600, 0));
        }
        // The guarded cash case must stay above the plain one. Amount 0 with 3600 seconds shows
        // the time; amount 500 with 3600 seconds, or amount 0 without a positive time, shows the
        // amount.
        switch (item.RewardType)
        {
            // An instant-cash item is worth its production time at use: before the factory earns anything, its time names it.
            case RewardType.Cash when item.Amount <= 0 && item.InstantCashSeconds is > 0 and var seconds:
                element.RewardContentText.Value = LocalizationService.TimeInstantCashItem(seconds);
                break;
            case RewardType.Cash:
                element.RewardContentText.Value = LocalizationService.NumberCurrency(item.Amount, RewardType.Cash, CurrentFactory, item.IsFree, true);
                break;
            case RewardType.EventSkills:
                element.RewardContentText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.SkillBoostLabel);
                break;
            case RewardType.Boost:
                // For boosts the converter copies the bought item's subtype, so the number is read
                // back as the boost's kind.
                var type = (ConsumableBoostType)item.RewardSubType;
                var boost = ConsumableBoostModels?.GetValueOrDefault(type);
                element.RewardContentText.Value = LocalizationService.AmountTimes(item.Amount) + " "
                                                  + (boost == null ? LocalizationService.GetLocalizedTerm(LocaKeys.Boost)
                                                      : LocalizationService.FactorTimeBoost(boost.BoostFactor.CurrentValue, boost.BoostDurationInSeconds.CurrentValue));
                if (boost != null)
                {
                    // The icon shows a whole number, and Math.Round takes halves to the even
                    // neighbour: 2.5 becomes 2 and 3.5 becomes 4. The line's text receives the
                    // unrounded factor.
                    element.RewardIconText.Value = LocalizationService.AmountTimes((int)Math.Round(boost.BoostFactor.CurrentValue));
                    element.RewardIconText.SceneObject.SetActive(true);
                }
                break;
            case RewardType.SuperCash or RewardType.SkillPoints or RewardType.SuperGem or RewardType.EventTickets:
                element.RewardContentText.Value = LocalizationService.NumberCurrency(item.Amount, item.RewardType, CurrentFactory, item.IsFree, true);
                break;
            // The converter passes a currency item's type on as it is, so this is where these
            // three are refused.
            case RewardType.Prestige or RewardType.Trophy or RewardType.Chest:
                throw new ArgumentException($"IapBundleRewardsReceivedView does not support RewardType.{item.RewardType}");
            default:
                throw new ArgumentOutOfRangeException(nameof(item), item.RewardType, "Not a reward type.");
        }
    }

    /// <summary>
    /// Boost and cash pictures come from the boost configuration, cash by the current factory's
    /// district; the literal names serve when it is absent or returns null.
    /// </summary>
    private string IconFor(ReceivedRewardItem item) => item.RewardType switch
    {
        RewardType.SuperCash => "SuperCash",
        RewardType.SkillPoints => "SkillPoint",
        RewardType.SuperGem => "SuperGem",
        RewardType.EventTickets => "EventTickets",
        RewardType.Boost => BoostConfig?.GetBoostIcon((ConsumableBoostType)item.RewardSubType) ?? "boost",
        RewardType.EventSkills => "skillpoint",
        RewardType.Cash => BoostConfig?.GetItemImage(CurrentFactory.ToDistrict()) ?? "Cash_F1",
        _ => "check",
    };

    /// <summary>
    /// A hidden panel is skipped because opening redraws it in the current language anyway.
    /// </summary>
    protected override void Localize()
    {
        if (Model != null && VisibleModel?.Visible.CurrentValue == true) Refresh();
    }

    /// <summary>
    /// Nothing to release here: the subscriptions from Setup belong to the disposer.
    /// </summary>
    protected override void OnDispose() { }
}
