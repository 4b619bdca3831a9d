using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>
/// The offer panel that shows every kind of offer (starter packages, super-cash and instant-cash offers, trophy offers,
/// event offers): background, icon, banner, title, description, price, the buy buttons, the countdown and one of seven
/// rewards containers. What an offer shows is added by the decorators of its chain; the view itself only holds the
/// parts and refreshes its texts.
/// </summary>
public sealed class OfferPackageView : AbstractView
{
    public const string StarterPackContainer = "Starter Pack Rewards";
    public const string DefaultRewardsContainer = "Rewards";
    public const string TrophyRewardsContainer = "Trophy Rewards";
    public const string EpicTrophyRewardsContainer = "Epic Trophy Rewards";
    public const string EventStarterRewardsContainer = "Event Starter Rewards";
    public const string EventTicketDoublerRewardsContainer = "Ticket Doubler Rewards";
    public const string InstantCashRewardsContainer = "Instant Cash Rewards";

    public static readonly IReadOnlyList<string> RewardsContainerNames =
    [
        StarterPackContainer, DefaultRewardsContainer, TrophyRewardsContainer, EpicTrophyRewardsContainer, EventStarterRewardsContainer,
        EventTicketDoublerRewardsContainer, InstantCashRewardsContainer,
    ];

    public BundleModel? BundleModel { get; set; }

    public Image? BackgroundImage { get; set; }
    public Image? ForegroundImage { get; set; }
    public Image? LargeForegroundImage { get; set; }
    public Image? BannerImage { get; set; }
    public SceneObject? BannerSubtitleImage { get; set; }
    public Text? Title { get; set; }
    public Text? Description { get; set; }
    public Text? LargeDescription { get; set; }
    public Button? PurchaseButton { get; set; }
    public Text? PriceText { get; set; }
    public Button? SuperCashPurchaseButton { get; set; }
    public Text? SuperCashPriceText { get; set; }
    public SceneObject? DiscountRibbon { get; set; }
    public Text? RibbonText { get; set; }
    public SceneObject? TimerParent { get; set; }
    public Text? TimeLeftText { get; set; }

    /// <summary>The seven rewards containers by name (<see cref="RewardsContainerNames"/>).</summary>
    public Dictionary<string, SceneObject> RewardsContainers { get; } = new();

    /// <summary>The container the offer's item views go into; none for offers without one.</summary>
    public SceneObject? ActiveRewardsContainerView { get; set; }

    /// <summary>The trophy a trophy offer's container shows (its first trophy item).</summary>
    public TrophyItemModel? ShownTrophy { get; set; }

    /// <summary>Where the price comes from (the store's localized price once a purchase decorator set it).</summary>
    public Func<string>? PriceSource { get; set; }

    /// <summary>The super-cash price of an offer bought with super cash.</summary>
    public int SuperCashPrice { get; set; }

    protected override void Setup()
    {
        TimerParent?.SetActive(false);
        SuperCashPurchaseButton?.SceneObject.SetActive(false);
        DiscountRibbon?.SetActive(false);
        RefreshTexts();
    }

    /// <summary>Shows the title, description and price of the bundle now.</summary>
    public void RefreshTexts()
    {
        if (BundleModel == null) return;
        var description = LocalizationService.IapPackageDescription(BundleModel.BundleId);
        if (Title != null) Title.Value = LocalizationService.IapPackageTitle(BundleModel.BundleId);
        if (Description != null) Description.Value = description;
        if (LargeDescription != null) LargeDescription.Value = description;
        if (RibbonText != null) RibbonText.Value = RibbonOf(BundleModel);
        if (PriceText != null && PriceSource != null) PriceText.Value = PriceSource();
        if (SuperCashPriceText != null && SuperCashPrice > 0) SuperCashPriceText.Value = LocalizationService.NumberSuperCash(SuperCashPrice);
    }

    /// <summary>
    /// The ribbon's text, by the offer's category (a starter package's value, a super-cash offer's bonus, an instant-cash
    /// offer's saving, a trophy's deal, an event offer's recipe tag); a bundle the term table gives no ribbon has an empty one.
    /// </summary>
    private static string RibbonOf(BundleModel bundle)
    {
        try
        {
            return LocalizationService.LimitedOfferRibbonText(bundle.Category, bundle.BundleId);
        }
        catch (ArgumentException)
        {
            return "";
        }
    }

    /// <summary>Shows the small or the large description (or none), bold or not, in <paramref name="color"/>.</summary>
    public void SetupDescription(bool isLarge, bool hasDescription, bool isBold, Color color)
    {
        foreach (var (text, shown) in new[] { (Description, hasDescription && !isLarge), (LargeDescription, hasDescription && isLarge) })
        {
            if (text == null) continue;
            text.SceneObject.SetActive(shown);
            text.Color = color;
            text.FontStyle = isBold ? FontStyle.Bold : FontStyle.Normal;
        }
    }

    /// <summary>Shows the icon, large or small.</summary>
    public void SetForegroundImage(bool isLarge, string icon)
    {
        foreach (var (image, shown) in new[] { (ForegroundImage, !isLarge), (LargeForegroundImage, isLarge) })
        {
            if (image == null) continue;
            image.SceneObject.SetActive(shown);
            if (icon.Length > 0) image.Sprite = SpriteLibrary.Get(icon);
        }
    }

    protected override void Localize() => RefreshTexts();

    protected override void OnDispose() { }
}
