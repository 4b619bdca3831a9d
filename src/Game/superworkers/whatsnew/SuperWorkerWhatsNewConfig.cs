using System.Text.Json.Serialization;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.Ui.WorkerVisuals;
using Engine.Assets;

namespace _Scripts.Entities.SuperWorkers.WhatsNew;

/// <summary>
/// The compensation of the what's-new panel: the chest a player who already owns a super worker gets, and the super
/// cash the others get. Authored in <see cref="ResourcePath"/>; loading refuses a super-cash amount below 1.
/// </summary>
public sealed partial class SuperWorkerWhatsNewConfig
{
    [JsonSerializable(typeof(SuperWorkerWhatsNewConfig))]
    private sealed partial class WhatsNewJson : JsonSerializerContext;

    public const string ResourcePath = "Configs/SuperWorkerWhatsNewConfig";

    [JsonRequired] public ChestType ChestType { get; init; }
    [JsonRequired] public int SuperCashAmount { get; init; }

    public static SuperWorkerWhatsNewConfig Load(AssetLoader assets) => Check(SuperWorkerConfigFile.Load<SuperWorkerWhatsNewConfig>(assets, ResourcePath, SuperWorkerWhatsNewConfig.WhatsNewJson.Default));

    public static SuperWorkerWhatsNewConfig Check(SuperWorkerWhatsNewConfig c)
    {
        if (!Enum.IsDefined(c.ChestType)) throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(ChestType), $"({(int)c.ChestType}) is no chest.");
        if (c.SuperCashAmount < 1) throw SuperWorkerConfigFile.Fail(ResourcePath, nameof(SuperCashAmount), $"({c.SuperCashAmount}) must be 1 or more.");
        return c;
    }
}
