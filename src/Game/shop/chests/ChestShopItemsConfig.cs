using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>
/// The chests the shop shows, authored in <see cref="ResourcePath"/>, one row per chest item: its chest type, the
/// guaranteed cards per rarity its contents line lists, the colours of its banner and background, and whether it is a
/// wide item, the free chest or a daily deal. It also gives each event super worker's offer its banner and background.
/// Checked at start: every chest type is a chest, the free chest and the thunder chest each have a row, a row is at
/// most one of wide, free and daily deal, no chest type shows twice among the wide or among the narrow rows, and
/// every colour is a #RRGGBB value.
/// </summary>
public sealed class ChestShopItemsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/ChestShopItemsConfig";

    public sealed class CardsPerRarity
    {
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<WorkerRarity>))] public WorkerRarity Rarity { get; init; }
        [JsonRequired] public int Amount { get; init; }
    }

    public sealed class ChestShopItemSetting
    {
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<ChestType>))] public ChestType ChestType { get; init; }
        [JsonRequired] public List<ChestShopItemsConfig.CardsPerRarity> NumberOfCardsPerRarity { get; init; } = [];
        /// <summary>The banner's colour.</summary>
        [JsonRequired] public string Banner { get; init; } = "";
        /// <summary>The card's background colour.</summary>
        [JsonRequired] public string Background { get; init; } = "";
        [JsonRequired] public bool IsWideItem { get; init; }
        [JsonRequired] public bool IsRegularReward { get; init; }
        [JsonRequired] public bool IsDailyDealItem { get; init; }
    }

    public sealed class SuperWorkerOfferSetting
    {
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<WorkerId>))] public WorkerId SuperWorker { get; init; }
        [JsonRequired] public string Banner { get; init; } = "";
        [JsonRequired] public string Background { get; init; } = "";
    }

    [JsonRequired] public List<ChestShopItemsConfig.ChestShopItemSetting> ChestShopItemSettings { get; init; } = [];
    [JsonRequired] public List<ChestShopItemsConfig.SuperWorkerOfferSetting> SuperWorkerOffers { get; init; } = [];

    public string GetSuperWorkerOfferBannerSprite(WorkerId superWorker) => Offer(superWorker).Banner;
    public string GetSuperWorkerOfferBackgroundSprite(WorkerId superWorker) => Offer(superWorker).Background;

    private ChestShopItemsConfig.SuperWorkerOfferSetting Offer(WorkerId superWorker) =>
        SuperWorkerOffers.FirstOrDefault(o => o.SuperWorker == superWorker) ?? throw new KeyNotFoundException("No offer looks for super worker " + superWorker);

    public static ChestShopItemsConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<ChestShopItemsConfig>(assets, ResourcePath);
        c.Check();
        return c;
    }

    internal void Check()
    {
        const string Rows = nameof(ChestShopItemSettings);
        foreach (var row in ChestShopItemSettings)
        {
            if (!Enum.IsDefined(row.ChestType)) throw ConfigFileCheck.Fail(ResourcePath, Rows, $"names {(int)row.ChestType}, which is no chest.");
            if ((row.IsWideItem ? 1 : 0) + (row.IsRegularReward ? 1 : 0) + (row.IsDailyDealItem ? 1 : 0) > 1)
                throw ConfigFileCheck.Fail(ResourcePath, Rows, $"makes {row.ChestType} more than one of wide, free and daily deal.");
            if (row.IsDailyDealItem && !row.ChestType.IsDailyDealChest())
                throw ConfigFileCheck.Fail(ResourcePath, Rows, $"makes {row.ChestType} a daily deal, which is no daily-deal chest.");
            Colour(Rows, row.ChestType.ToString(), row.Banner);
            Colour(Rows, row.ChestType.ToString(), row.Background);
            foreach (var pair in row.NumberOfCardsPerRarity)
                if (!Enum.IsDefined(pair.Rarity) || pair.Amount < 0) throw ConfigFileCheck.Fail(ResourcePath, Rows, $"gives {row.ChestType} a bad rarity pair.");
        }
        foreach (var group in new[] { WideRows, NarrowRows })
            if (group.GroupBy(r => r.ChestType).FirstOrDefault(g => g.Count() > 1) is { } twice)
                throw ConfigFileCheck.Fail(ResourcePath, Rows, $"lists {twice.Key} twice in one section.");
        if (ChestShopItemSettings.All(r => !r.IsRegularReward)) throw ConfigFileCheck.Fail(ResourcePath, Rows, "has no free chest.");
        if (ChestShopItemSettings.All(r => r.ChestType != ChestType.Thunder)) throw ConfigFileCheck.Fail(ResourcePath, Rows, "has no thunder chest.");
        foreach (var offer in SuperWorkerOffers)
        {
            Colour(nameof(SuperWorkerOffers), offer.SuperWorker.ToString(), offer.Banner);
            Colour(nameof(SuperWorkerOffers), offer.SuperWorker.ToString(), offer.Background);
        }
        foreach (var worker in WorkerIdExtensions.EventSuperWorkerIds)
            if (SuperWorkerOffers.All(o => o.SuperWorker != worker)) throw ConfigFileCheck.Fail(ResourcePath, nameof(SuperWorkerOffers), $"has no row for {worker}.");
    }

    /// <summary>The wide items: wide rows other than the thunder chest, by chest type descending.</summary>
    public IReadOnlyList<ChestShopItemsConfig.ChestShopItemSetting> WideRows =>
        ChestShopItemSettings.Where(r => r.IsWideItem && r.ChestType != ChestType.Thunder).OrderByDescending(r => r.ChestType).ToList();

    /// <summary>The narrow items: rows neither wide, free nor daily deals, in settings order.</summary>
    public IReadOnlyList<ChestShopItemsConfig.ChestShopItemSetting> NarrowRows =>
        ChestShopItemSettings.Where(r => !r.IsWideItem && !r.IsRegularReward && !r.IsDailyDealItem).ToList();

    public ChestShopItemsConfig.ChestShopItemSetting ThunderRow => ChestShopItemSettings.First(r => r.ChestType == ChestType.Thunder);
    public ChestShopItemsConfig.ChestShopItemSetting FreeChestRow => ChestShopItemSettings.First(r => r.IsRegularReward);
    public IReadOnlyList<ChestShopItemsConfig.ChestShopItemSetting> DailyDealRows => ChestShopItemSettings.Where(r => r.IsDailyDealItem).ToList();

    private static void Colour(string field, string row, string value)
    {
        if (!Engine.Color.TryParseHex(value, out _)) throw ConfigFileCheck.Fail(ResourcePath, field, $"gives {row} the colour '{value}', not a #RRGGBB value.");
    }

    public static Engine.Color ColourOf(string hex) => Engine.Color.TryParseHex(hex, out var c) ? c : Engine.Color.White;
}
