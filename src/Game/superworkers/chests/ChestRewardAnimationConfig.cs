using System.Text.Json.Serialization;
using _Scripts.Entities.Ui.WorkerVisuals;
using Engine.Assets;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>
/// The timing of the chest reward panel: when its labels appear and how each card punches in (card i starts after
/// <c>InitialInterval + IntervalPerSlot × i</c>, grows from <c>InitialScale</c> to <c>MaxScale</c>, then settles).
/// Authored in <see cref="ResourcePath"/>; a field left out keeps its default, and no time or scale may be negative.
/// </summary>
public sealed partial class ChestRewardAnimationConfig
{
    [JsonSerializable(typeof(ChestRewardAnimationConfig))]
    private sealed partial class ChestRewardAnimationJson : JsonSerializerContext;

    public const string ResourcePath = "Configs/ChestRewardAnimationConfig";

    public float LabelAppearDelay { get; set; } = 0.5f;
    public ChestRewardAnimationConfig.PunchInAnimationSettig CardAnimationSettig { get; set; } = new();

    public sealed class PunchInAnimationSettig
    {
        public float InitialScale { get; init; }
        public float InitialInterval { get; set; } = 0.2f;
        public float IntervalPerSlot { get; set; } = 0.07f;
        public float MaxScale { get; set; } = 1.4f;
        public float GrowOutTime { get; set; } = 0.3f;
        public float ContractionTime { get; set; } = 0.15f;

        /// <summary>When the card in place <paramref name="slot"/> starts to grow.</summary>
        public float StartDelay(int slot) => InitialInterval + IntervalPerSlot * slot;
    }

    public static ChestRewardAnimationConfig Load(AssetLoader assets) => Check(SuperWorkerConfigFile.Load<ChestRewardAnimationConfig>(assets, ResourcePath, ChestRewardAnimationConfig.ChestRewardAnimationJson.Default));

    public static ChestRewardAnimationConfig Check(ChestRewardAnimationConfig c)
    {
        var a = c.CardAnimationSettig ?? throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(CardAnimationSettig), "must be an object.");
        foreach (var (field, value) in new[] { (nameof(LabelAppearDelay), c.LabelAppearDelay), (nameof(a.InitialScale), a.InitialScale), (nameof(a.InitialInterval), a.InitialInterval),
                     (nameof(a.IntervalPerSlot), a.IntervalPerSlot), (nameof(a.GrowOutTime), a.GrowOutTime), (nameof(a.ContractionTime), a.ContractionTime) })
            if (!(value >= 0) || float.IsInfinity(value)) throw SuperWorkerConfigFile.Fail(ResourcePath, field, $"({value}) must be a time or scale of 0 or more.");
        if (!(a.MaxScale > 0) || float.IsInfinity(a.MaxScale)) throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(a.MaxScale), $"({a.MaxScale}) must be above 0.");
        return c;
    }
}
