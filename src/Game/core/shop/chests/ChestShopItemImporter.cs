using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Timing;
using Engine.Injection;

namespace _Scripts.Core.Shop.Chests;

/// <summary>
/// The free chest's cooldown from the chest params table: one full cooldown of "FreeChestCooldown" seconds per claim,
/// whatever the timer's identifier; the free chest's timer is never extended.
/// </summary>
public sealed class ChestShopItemImporter : ITimedData, IInitializable
{
    public const string FreeChestCooldownKey = "FreeChestCooldown";

    private readonly SuperWorkerChestParamsEntity? _superWorkerChestParamsEntity;
    private Dictionary<string, int>? _params;

    public ChestShopItemImporter(SuperWorkerChestParamsEntity? superWorkerChestParamsEntity) => _superWorkerChestParamsEntity = superWorkerChestParamsEntity;

    public void Initialize()
    {
        var table = _superWorkerChestParamsEntity ?? throw new NullReferenceException("_superWorkerChestParamsEntity is Null");
        _params = table.Params.ToDictionary(p => p.Key ?? "", p => p.Value);
    }

    public double MaxDuration(int dataIdentifier) => Params[FreeChestCooldownKey];

    public double TimePerExtension(int dataIdentifier) => 0;

    private Dictionary<string, int> Params => _params ?? throw new InvalidOperationException("The chest shop items' importer is not initialised.");
}
