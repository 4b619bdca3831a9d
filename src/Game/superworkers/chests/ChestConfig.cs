/*
 * Loads the look of each chest kind from a JSON asset and rejects it when an entry, a sprite or a
 * positive glow scale is missing. Load passes the parsed object through Check, which hands the
 * same instance back, so the getters can look up a chest without handling a missing entry.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.Ui.WorkerVisuals;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>The sprite and the glow behind each chest kind. Authored in <see cref="ResourcePath"/>; every chest kind must have an entry.</summary>
public sealed partial class ChestConfig
{
    [JsonSerializable(typeof(ChestConfig))]
    private sealed partial class ChestJson : JsonSerializerContext;

    public const string ResourcePath = "Configs/ChestConfig";

    [JsonRequired] public List<ChestConfig.ChestSetting> ChestSettings { get; init; } = new();

    public sealed class ChestSetting
    {
        [JsonRequired] public ChestType ChestType { get; init; }
        [JsonRequired] public string ChestSprite { get; init; } = "";
        [JsonRequired] public Color GlowBackgroundColor { get; init; }
        /// <summary>
        /// Optional in the JSON: an entry that omits it keeps 1 and passes Check.
        /// </summary>
        public float GlowBackgroundScale { get; set; } = 1f;
    }

    public static ChestConfig Load(AssetLoader assets) => Check(SuperWorkerConfigFile.Load<ChestConfig>(assets, ResourcePath, ChestConfig.ChestJson.Default));

    public static ChestConfig Check(ChestConfig c)
    {
        // Walks the enum rather than the list, so a chest kind added without an entry fails here,
        // not at its first lookup.
        foreach (var chest in Enum.GetValues<ChestType>())
        {
            var s = c.ChestSettings.FirstOrDefault(x => x.ChestType == chest)
                ?? throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(ChestSettings), $"has no entry for chest {chest}.");
            if (string.IsNullOrWhiteSpace(s.ChestSprite)) throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(ChestSettings), $"entry {chest} needs a sprite.");
            // The negated comparison also rejects NaN, which a plain "<= 0" test would let
            // through.
            if (!(s.GlowBackgroundScale > 0)) throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(ChestConfig.ChestSetting.GlowBackgroundScale), $"of {chest} must be above 0.");
        }
        return c;
    }

    public string GetChestSprite(ChestType chestType) => Setting(chestType).ChestSprite;
    public Color GetBackgroundGlowColor(ChestType chestType) => Setting(chestType).GlowBackgroundColor;
    public float GetBackgroundGlowScale(ChestType chestType) => Setting(chestType).GlowBackgroundScale;

    /// <summary>
    /// With duplicate entries the first wins, the same one Check validated.
    /// </summary>
    private ChestConfig.ChestSetting Setting(ChestType chestType) => ChestSettings.First(s => s.ChestType == chestType);
}
