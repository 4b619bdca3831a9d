using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// The purchase rewards panel: its sorting order, how many item lines it lists, and one row per bundle it shows
/// (picture, back-glow and banner colours, small or large picture, items side by side). Authored in
/// <see cref="ResourcePath"/>; every bundle the panel shows needs exactly one row, checked when first loaded.
/// </summary>
public sealed class RewardsReceivedConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/RewardsReceivedConfig";

    public sealed class BundleRewardsSetting
    {
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<BundleId>))] public BundleId BundleId { get; init; }
        [JsonRequired] public string RewardImageSprite { get; init; } = "";
        [JsonRequired] public string ImageBackGlowColor { get; init; } = "";
        [JsonRequired] public string BannerColor { get; init; } = "";
        [JsonRequired] public bool UseSmallMainImage { get; init; }
        [JsonRequired] public bool UseHorizontalRewardItems { get; init; }
    }

    [JsonRequired] public int SortingOrder { get; init; }
    /// <summary>The sorting order of the received-currency pop-up, which a purchase paying currencies shows.</summary>
    [JsonRequired] public int CurrencyReceivedSortingOrder { get; init; }
    [JsonRequired] public int VerticalItemElements { get; init; }
    [JsonRequired] public List<RewardsReceivedConfig.BundleRewardsSetting> BundleRewardsSettings { get; init; } = new();

    public RewardsReceivedConfig.BundleRewardsSetting FindBundleRewardsSetting(BundleId bundleId) =>
        BundleRewardsSettings.FirstOrDefault(s => s.BundleId == bundleId)
        ?? throw new InvalidOperationException($"{ResourcePath} has no {nameof(BundleRewardsSettings)} row for bundle {bundleId}.");

    public string GetRewardImageSprite(BundleId bundleId) => FindBundleRewardsSetting(bundleId).RewardImageSprite;
    public Engine.Color GetImageBackGlowColor(BundleId bundleId) => Color(FindBundleRewardsSetting(bundleId).ImageBackGlowColor);
    public Engine.Color GetBannerColor(BundleId bundleId) => Color(FindBundleRewardsSetting(bundleId).BannerColor);
    public bool GetUseSmallMainImage(BundleId bundleId) => FindBundleRewardsSetting(bundleId).UseSmallMainImage;
    public bool GetUseHorizontalRewardItems(BundleId bundleId) => FindBundleRewardsSetting(bundleId).UseHorizontalRewardItems;

    private static Engine.Color Color(string hex) => Engine.Color.TryParseHex(hex, out var c) ? c : Engine.Color.White;

    public static RewardsReceivedConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<RewardsReceivedConfig>(assets, ResourcePath);
        Check(c);
        return c;
    }

    /// <summary>Fails naming the field and the row: a bundle the panel shows without exactly one row, a row for a bundle it never shows, a bad colour or picture.</summary>
    public static void Check(RewardsReceivedConfig c)
    {
        ArgumentNullException.ThrowIfNull(c);
        if (c.VerticalItemElements < 1) throw ConfigFileCheck.Fail(ResourcePath, nameof(VerticalItemElements), $"({c.VerticalItemElements}) must be at least 1.");
        foreach (var bundle in RewardsReceivedRouting.PurchaseRewardsPanelBundles)
        {
            var count = c.BundleRewardsSettings.Count(s => s.BundleId == bundle);
            if (count != 1) throw ConfigFileCheck.Fail(ResourcePath, nameof(BundleRewardsSettings), $"needs exactly one row for bundle {bundle}, has {count}.");
        }
        foreach (var row in c.BundleRewardsSettings)
        {
            if (RewardsReceivedRouting.For(row.BundleId) != RewardsReceivedRouting.Target.PurchaseRewardsPanel)
                throw ConfigFileCheck.Fail(ResourcePath, nameof(BundleRewardsSettings), $"row {row.BundleId}: the purchase rewards panel never shows this bundle.");
            if (string.IsNullOrWhiteSpace(row.RewardImageSprite))
                throw ConfigFileCheck.Fail(ResourcePath, nameof(BundleRewardsSettings), $"row {row.BundleId}: RewardImageSprite must name a picture.");
            if (!Engine.Color.TryParseHex(row.ImageBackGlowColor, out _) || !Engine.Color.TryParseHex(row.BannerColor, out _))
                throw ConfigFileCheck.Fail(ResourcePath, nameof(BundleRewardsSettings), $"row {row.BundleId}: ImageBackGlowColor and BannerColor must be #RRGGBB colours.");
        }
    }
}
