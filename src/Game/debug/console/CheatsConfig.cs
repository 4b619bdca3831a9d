/*
 * Supplies the category names under which debug entries are grouped, read from one authored config
 * so that they can be changed without touching code. Load reads the asset through ConfigFileCheck,
 * then walks the string properties by reflection and throws on the first blank one, so a caller
 * gets either a fully named config or an exception. The properties are init-only, so the names
 * stay fixed once loaded. CheatMark depends on one of them to decide whether a used entry counts
 * as cheating.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Services.Debug.Console;

/// <summary>The category names of the debug console's pages, in one authored file.</summary>
public sealed class CheatsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/CheatsConfig";

    /// <summary>
    /// CheatMark compares this with the category of the entry just used, and a match leaves the
    /// cheated mark unset. Moving an entry into or out of this category therefore changes whether
    /// using it counts.
    /// </summary>
    [JsonRequired] public string CheatsCategory { get; init; } = "";
    /// <summary>
    /// JsonRequired, here and on the other names, makes deserialization fail when the key is
    /// absent. A key that is present but null or blank gets past it, which is why Load checks the
    /// values again.
    /// </summary>
    [JsonRequired] public string CurrencyCategory { get; init; } = "";
    [JsonRequired] public string CashCategory { get; init; } = "";
    [JsonRequired] public string SuperCashCategory { get; init; } = "";
    [JsonRequired] public string SkillPointCategory { get; init; } = "";
    [JsonRequired] public string EventTicketCategory { get; init; } = "";
    [JsonRequired] public string SuperGemCategory { get; init; } = "";
    [JsonRequired] public string PrestigeCategory { get; init; } = "";
    [JsonRequired] public string BarrierCategory { get; init; } = "";
    [JsonRequired] public string ConsumableItemsCategory { get; init; } = "";
    [JsonRequired] public string ConsumableBoostCategory { get; init; } = "";
    [JsonRequired] public string InstantCashItemsCategory { get; init; } = "";
    [JsonRequired] public string SkillsCategory { get; init; } = "";
    [JsonRequired] public string EventFactoryCategory { get; init; } = "";
    [JsonRequired] public string ChooseFactoryCategory { get; init; } = "";
    [JsonRequired] public string WorkerCategory { get; init; } = "";
    [JsonRequired] public string UnlockFactoryCategory { get; init; } = "";
    [JsonRequired] public string DailyRewardCategory { get; init; } = "";
    [JsonRequired] public string IapCategory { get; init; } = "";
    [JsonRequired] public string LocalizationCategory { get; init; } = "";
    [JsonRequired] public string LogCategory { get; init; } = "";
    [JsonRequired] public string PushNotificationCategory { get; init; } = "";
    [JsonRequired] public string RecipeUpgradeCategory { get; init; } = "";
    [JsonRequired] public string QuickSaveCategory { get; init; } = "";
    [JsonRequired] public string QuickSaveCategoryOne { get; init; } = "";
    [JsonRequired] public string QuickSaveCategoryTwo { get; init; } = "";
    [JsonRequired] public string SocialCategory { get; init; } = "";
    [JsonRequired] public string StatisticsCategory { get; init; } = "";
    [JsonRequired] public string TimeCategory { get; init; } = "";
    [JsonRequired] public string WorkstationCategory { get; init; } = "";
    [JsonRequired] public string MiscCategory { get; init; } = "";
    [JsonRequired] public string BugReportCategory { get; init; } = "";
    [JsonRequired] public string ProfilerCategory { get; init; } = "";
    [JsonRequired] public string IdleCategory { get; init; } = "";
    [JsonRequired] public string PlayerPrefsCategory { get; init; } = "";
    [JsonRequired] public string CloudSaveRestore { get; init; } = "";
    [JsonRequired] public string CrashReporter { get; init; } = "";
    [JsonRequired] public string AdBoost { get; init; } = "";
    [JsonRequired] public string EventSeasonCategory { get; init; } = "";
    [JsonRequired] public string InSessionGoals { get; init; } = "";

    /// <summary>The authored file; every name must be given.</summary>
    public static CheatsConfig Load(AssetLoader assets)
    {
        var config = ConfigFileCheck.Load<CheatsConfig>(assets, ResourcePath);
        // Properties are picked by type, not by name, so CloudSaveRestore is checked just like
        // CashCategory, and a newly added string property is covered without a change here.
        // ResourcePath is a constant field, so GetProperties does not return it.
        foreach (var property in typeof(CheatsConfig).GetProperties().Where(p => p.PropertyType == typeof(string)))
            if (string.IsNullOrWhiteSpace((string?)property.GetValue(config)))
                throw ConfigFileCheck.Fail(ResourcePath, property.Name, "must name a category.");
        return config;
    }
}
