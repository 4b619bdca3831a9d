/*
 * Describes how workers, rarities, ability categories and the card bar look, as read from one JSON
 * asset. Load passes a source-generated reader to SuperWorkerConfigFile, which parses the text and
 * turns JSON errors into AssetLoadException; Check then tests that the enum values have usable
 * entries. The getters search the lists by key and rely on that check: on an instance that skipped
 * it, a missing entry throws InvalidOperationException. Sprites and skins are kept as names, not
 * as loaded assets.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Workers.Enums;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.Ui.WorkerVisuals;

/// <summary>
/// The looks of workers and super workers: an avatar and a skin per worker (no worker included), colours and an
/// avatar background per rarity, the two colour sets of the card bar, an icon per ability category (no category
/// included) and the colours of the ability timer and of a price the player cannot pay. Authored in <see cref="ResourcePath"/>;
/// loading checks that every worker id and every rarity has an entry, so no drawn worker can miss its look. A
/// duplicated entry is shadowed by its first one.
/// </summary>
public sealed partial class WorkerConfig
{
    [JsonSerializable(typeof(WorkerConfig))]
    private sealed partial class WorkerConfigJson : JsonSerializerContext;

    public const string ResourcePath = "Configs/WorkerConfig";

    /// <summary>
    /// JsonRequired makes the load fail when the file lacks this field, so the empty default
    /// matters only for instances built in code. An empty list in the file still parses and is
    /// refused by Check.
    /// </summary>
    [JsonRequired] public List<WorkerConfig.SuperWorkerItemSetting> SuperWorkerItemSettings { get; init; } = new();
    [JsonRequired] public List<WorkerConfig.SuperWorkerRaritySetting> RaritySettings { get; init; } = new();
    [JsonRequired] public WorkerConfig.ProgressBarSetting CanUpgradeProgressBarSetting { get; init; } = new();
    [JsonRequired] public WorkerConfig.ProgressBarSetting NormalProgressBarSetting { get; init; } = new();
    [JsonRequired] public List<WorkerConfig.AbilityCategorySetting> AbilityCategorySettings { get; init; } = new();
    /// <summary>
    /// Colours go through the hex converter, so malformed text or a number fails while parsing;
    /// Check does not look at them.
    /// </summary>
    [JsonRequired] public Color AbilityActiveTimerColor { get; init; }
    [JsonRequired] public Color AbilityCooldownTimerColor { get; init; }
    [JsonRequired] public Color NeedMoreCashFontColor { get; init; }

    public sealed class SuperWorkerItemSetting
    {
        /// <summary>
        /// Key of the entry, written in the file as the enum's name; the converter refuses a
        /// number.
        /// </summary>
        [JsonRequired] public WorkerId SuperWorker { get; init; }
        [JsonRequired] public string Avatar { get; init; } = "";
        [JsonRequired] public string SkinName { get; init; } = "";
    }

    public sealed class SuperWorkerRaritySetting
    {
        [JsonRequired] public WorkerRarity Rarity { get; init; }
        [JsonRequired] public Color Color { get; init; }
        [JsonRequired] public Color FrameColor { get; init; }
        [JsonRequired] public Color LockedAvatarColor { get; init; }
        [JsonRequired] public Color LockedAvatarBackgroundColor { get; init; }
        [JsonRequired] public string AvatarBackground { get; init; } = "";
        [JsonRequired] public Color BannerColor { get; init; }
        [JsonRequired] public Color SpotlightFlashColor { get; init; }
        [JsonRequired] public Color NameplateColor { get; init; }
    }

    public sealed class AbilityCategorySetting
    {
        [JsonRequired] public WorkerAbilityCategory Category { get; init; }
        [JsonRequired] public string Icon { get; init; } = "";
    }

    /// <summary>
    /// One colour set of the card bar; Bar chooses between the two instances by the canUpgrade
    /// flag.
    /// </summary>
    public sealed class ProgressBarSetting
    {
        [JsonRequired] public Color Outline { get; init; }
        [JsonRequired] public Color Background { get; init; }
        [JsonRequired] public Color Fill { get; init; }
        [JsonRequired] public string ArrowSprite { get; init; } = "";
    }

    /// <summary>
    /// SuperWorkerConfigFile caches its options per reader, so passing the shared Default context
    /// reuses one cached set on repeated loads.
    /// </summary>
    public static WorkerConfig Load(AssetLoader assets) => Check(SuperWorkerConfigFile.Load<WorkerConfig>(assets, ResourcePath, WorkerConfig.WorkerConfigJson.Default));

    /// <summary>Refuses a config without a look for some worker id, rarity or ability category, or with an empty sprite name.</summary>
    public static WorkerConfig Check(WorkerConfig c)
    {
        // Walks the enum and not the list, so a newly added worker id fails here until the file
        // has an entry for it.
        foreach (var id in Enum.GetValues<WorkerId>())
        {
            // Takes the first match, just as Item does, so the entry tested is the one the getters
            // return; a second entry for the same id is not examined.
            var item = c.SuperWorkerItemSettings.FirstOrDefault(s => s.SuperWorker == id)
                ?? throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(SuperWorkerItemSettings), $"has no entry for worker {id}.");
            if (string.IsNullOrWhiteSpace(item.Avatar) || string.IsNullOrWhiteSpace(item.SkinName))
                throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(SuperWorkerItemSettings), $"entry {id} needs an avatar and a skin name.");
        }
        // Same scheme as for the workers, but only the background name is tested, because the
        // other fields of a rarity are colours.
        foreach (var rarity in Enum.GetValues<WorkerRarity>())
        {
            var setting = c.RaritySettings.FirstOrDefault(s => s.Rarity == rarity)
                ?? throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(RaritySettings), $"has no entry for rarity {rarity}.");
            if (string.IsNullOrWhiteSpace(setting.AvatarBackground))
                throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(RaritySettings), $"entry {rarity} needs an avatar background.");
        }
        foreach (var category in Enum.GetValues<WorkerAbilityCategory>())
        {
            var setting = c.AbilityCategorySettings.FirstOrDefault(s => s.Category == category)
                ?? throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(AbilityCategorySettings), $"has no entry for ability category {category}.");
            // Tests only that a name is given, so a misspelt sprite name passes.
            if (string.IsNullOrWhiteSpace(setting.Icon))
                throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(AbilityCategorySettings), $"entry {category} needs an icon.");
        }
        // Both settings share one test, so the error names the setting type and not which of the
        // two lacks its arrow.
        if (string.IsNullOrWhiteSpace(c.CanUpgradeProgressBarSetting.ArrowSprite) || string.IsNullOrWhiteSpace(c.NormalProgressBarSetting.ArrowSprite))
            throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(WorkerConfig.ProgressBarSetting), "needs an arrow sprite in both settings.");
        // Hands back the same instance unchanged, which lets Load return the result directly.
        return c;
    }

    public string GetAvatar(WorkerId id) => Item(id).Avatar;
    public string GetSkinName(WorkerId id) => Item(id).SkinName;
    public Color GetRarityColor(WorkerRarity rarity) => RaritySetting(rarity).Color;
    public Color GetRarityFrameColor(WorkerRarity rarity) => RaritySetting(rarity).FrameColor;
    public string GetRarityAvatarBackground(WorkerRarity rarity) => RaritySetting(rarity).AvatarBackground;
    /// <summary>
    /// An unlocked worker gets white whatever its rarity, without a lookup; the rarity's colour
    /// counts only while it is locked.
    /// </summary>
    public Color GetAvatarColor(WorkerRarity rarity, bool unlocked) => unlocked ? Color.White : RaritySetting(rarity).LockedAvatarColor;
    public Color GetAvatarBackgroundColor(WorkerRarity rarity, bool unlocked) => unlocked ? Color.White : RaritySetting(rarity).LockedAvatarBackgroundColor;
    public Color GetSuperWorkerRarityBannerColor(WorkerRarity rarity) => RaritySetting(rarity).BannerColor;
    public Color GetSuperWorkerSpotlightFlashColor(WorkerRarity rarity) => RaritySetting(rarity).SpotlightFlashColor;
    public Color GetNameplateColor(WorkerRarity rarity) => RaritySetting(rarity).NameplateColor;
    public Color GetCardsBarFillColor(bool canUpgrade) => Bar(canUpgrade).Fill;
    public Color GetCardsBarBackgroundColor(bool canUpgrade) => Bar(canUpgrade).Background;
    public Color GetCardsBarOutlineColor(bool canUpgrade) => Bar(canUpgrade).Outline;
    public string GetCardsBarArrowSprite(bool canUpgrade) => Bar(canUpgrade).ArrowSprite;

    /// <summary>
    /// Maps the ability to its category and takes that category's icon, so abilities of one
    /// category share a sprite.
    /// </summary>
    public string GetWorkerAbilityIconSprite(WorkerAbility ability) =>
        AbilityCategorySettings.First(s => s.Category == ability.GetWorkerAbilityCategory()).Icon;

    /// <summary>
    /// Searches the list on each call. Check rules out a miss for the declared ids, but a number
    /// cast to WorkerId without a declared value would make First throw.
    /// </summary>
    private WorkerConfig.SuperWorkerItemSetting Item(WorkerId id) => SuperWorkerItemSettings.First(s => s.SuperWorker == id);
    private WorkerConfig.SuperWorkerRaritySetting RaritySetting(WorkerRarity rarity) => RaritySettings.First(s => s.Rarity == rarity);
    private WorkerConfig.ProgressBarSetting Bar(bool canUpgrade) => canUpgrade ? CanUpgradeProgressBarSetting : NormalProgressBarSetting;
}
