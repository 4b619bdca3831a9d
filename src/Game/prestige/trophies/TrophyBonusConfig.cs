using System.Text.Json.Serialization;
using _Scripts.Core;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Transport;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Trophies;

/// <summary>
/// Which trophies the trophy bonus strip of each level-up panel lists. Authored in <see cref="ResourcePath"/>;
/// checked at start: one setting for each category, each listing known trophies without repeats.
/// </summary>
public sealed class TrophyBonusConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/TrophyBonusConfig";

    public sealed class TrophyBonusItemsSetting
    {
        [JsonRequired] public LevelUpInfoCategory LevelUpInfoCategory { get; init; }
        [JsonRequired] public List<Trophy> Trophies { get; init; } = [];
    }

    [JsonRequired] public List<TrophyBonusItemsSetting> TrophyBonusItemsSettings { get; init; } = [];

    /// <summary>The trophies of the first setting with that category.</summary>
    public IReadOnlyList<Trophy> GetTrophiesByLevelUpInfoType(LevelUpInfoCategory category) =>
        TrophyBonusItemsSettings.FirstOrDefault(s => s.LevelUpInfoCategory == category)?.Trophies
        ?? throw new KeyNotFoundException($"No trophy bonus setting for {category}.");

    public static TrophyBonusConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        var c = ConfigFileCheck.Load<TrophyBonusConfig>(assets, resourcePath);
        c.Check(resourcePath);
        return c;
    }

    public void Check(string path = ResourcePath)
    {
        foreach (var category in Enum.GetValues<LevelUpInfoCategory>())
            if (TrophyBonusItemsSettings.All(s => s.LevelUpInfoCategory != category))
                throw ConfigFileCheck.Fail(path, nameof(TrophyBonusItemsSettings), $"has no setting for {category}.");
        foreach (var s in TrophyBonusItemsSettings)
        {
            var field = $"{nameof(TrophyBonusItemsSettings)}[{s.LevelUpInfoCategory}].{nameof(s.Trophies)}";
            if (!Enum.IsDefined(s.LevelUpInfoCategory)) throw ConfigFileCheck.Fail(path, nameof(TrophyBonusItemsSettings), $"names no category ({(int)s.LevelUpInfoCategory}).");
            if (s.Trophies.Count == 0) throw ConfigFileCheck.Fail(path, field, "is empty.");
            foreach (var t in s.Trophies)
                if (!Enum.IsDefined(t)) throw ConfigFileCheck.Fail(path, field, $"names no trophy ({(int)t}).");
            if (s.Trophies.Distinct().Count() != s.Trophies.Count) throw ConfigFileCheck.Fail(path, field, "lists a trophy twice.");
        }
    }
}
