/*
 * Loads the lists of trophies shown on the level-up panels and turns their authored names into
 * enum values. Load reads the file and runs Check, which resolves the names first and then
 * validates the result as a whole. GetTrophiesByLevelUpInfoType compares the resolved categories,
 * so it gives meaningful answers only after Check has passed. A fault is thrown with the path and
 * the field at fault.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Entities.FactoryFloor.Transport.LevelUp;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// Which trophies the trophy bonus strip of each level-up panel lists. Authored in <see cref="ResourcePath"/>;
/// checked at start: one setting for each category, each listing known trophies without repeats.
/// </summary>
public sealed class TrophyBonusConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/TrophyBonusConfig";

    public sealed class TrophyBonusItemsSetting
    {
        /// <summary>The level-up panel's category by name ("Warehouse", "Market", "Workstation").</summary>
        [JsonRequired, JsonPropertyName("LevelUpInfoCategory")] public string CategoryName { get; init; } = "";
        /// <summary>The listed trophies by name, in the strip's order.</summary>
        [JsonRequired, JsonPropertyName("Trophies")] public List<string> TrophyNames { get; init; } = [];

        /// <summary>
        /// Written by Check from CategoryName and kept out of the JSON; until then it holds the
        /// enum's default value, which says nothing about the setting.
        /// </summary>
        [JsonIgnore] public LevelUpInfoCategory LevelUpInfoCategory { get; internal set; }
        /// <summary>
        /// Filled by Check in the order of TrophyNames, which is the order the strip shows.
        /// </summary>
        [JsonIgnore] public List<Trophy> Trophies { get; } = [];
    }

    [JsonRequired] public List<TrophyBonusConfig.TrophyBonusItemsSetting> TrophyBonusItemsSettings { get; init; } = [];

    /// <summary>The trophies of the first setting with that category.</summary>
    public IReadOnlyList<Trophy> GetTrophiesByLevelUpInfoType(LevelUpInfoCategory category) =>
        TrophyBonusItemsSettings.FirstOrDefault(s => s.LevelUpInfoCategory == category)?.Trophies
        ?? throw new KeyNotFoundException($"No trophy bonus setting for {category}.");

    /// <summary>
    /// Returns the config only once Check has passed, so a caller never receives one with
    /// unresolved names.
    /// </summary>
    public static TrophyBonusConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        var c = ConfigFileCheck.Load<TrophyBonusConfig>(assets, resourcePath);
        c.Check(resourcePath);
        return c;
    }

    public void Check(string path = ResourcePath)
    {
        for (var i = 0; i < TrophyBonusItemsSettings.Count; i++)
        {
            var s = TrophyBonusItemsSettings[i];
            var field = $"{nameof(TrophyBonusItemsSettings)}[{i}]";
            // TryParse also accepts numbers in text form, so IsDefined turns away undefined values
            // and int.TryParse turns away digits such as "1" even where they match a member.
            // Matching is case-sensitive: "market" does not pass for "Market".
            if (!Enum.TryParse<LevelUpInfoCategory>(s.CategoryName, out var category) || !Enum.IsDefined(category) || int.TryParse(s.CategoryName, out _))
                throw ConfigFileCheck.Fail(path, field + ".LevelUpInfoCategory", $"names no category ('{s.CategoryName}').");
            s.LevelUpInfoCategory = category;
            // Emptied first so that a second Check on the same config does not append the names
            // again and then fail as duplicates.
            s.Trophies.Clear();
            foreach (var name in s.TrophyNames)
            {
                if (!Enum.TryParse<Trophy>(name, out var trophy) || !Enum.IsDefined(trophy) || int.TryParse(name, out _))
                    throw ConfigFileCheck.Fail(path, field + ".Trophies", $"names no trophy ('{name}').");
                s.Trophies.Add(trophy);
            }
        }
        // Has to follow the loop above, as it compares the categories resolved there. A value
        // added to LevelUpInfoCategory therefore needs a setting in the file too.
        foreach (var category in Enum.GetValues<LevelUpInfoCategory>())
            if (TrophyBonusItemsSettings.All(s => s.LevelUpInfoCategory != category))
                throw ConfigFileCheck.Fail(path, nameof(TrophyBonusItemsSettings), $"has no setting for {category}.");
        foreach (var s in TrophyBonusItemsSettings)
        {
            var field = $"{nameof(TrophyBonusItemsSettings)}[{s.LevelUpInfoCategory}].{nameof(s.Trophies)}";
            if (s.Trophies.Count == 0) throw ConfigFileCheck.Fail(path, field, "is empty.");
            // A list of three with one repeat has two distinct entries, and 2 against 3 fails.
            if (s.Trophies.Distinct().Count() != s.Trophies.Count) throw ConfigFileCheck.Fail(path, field, "lists a trophy twice.");
        }
    }
}
