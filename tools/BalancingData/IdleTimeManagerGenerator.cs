using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Shop.Enums;

namespace BalancingData;

/// <summary>
/// The items of the idle time manager package (IapIdleTimeManagerEntity): one item, the manager offer itself, which
/// lifts a factory's idle-time cap from two to forty-eight hours once bought.
/// </summary>
public static class IdleTimeManagerGenerator
{
    public static readonly ItemId[] Items = [ItemId.Idle_Time_Manager_Offer];

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var table = new IapIdleTimeManagerEntity();
        foreach (var item in Items) table.Params.Add(new IapIdleTimeManagerEntity.Param { Id = (int)item });
        return new SortedDictionary<string, string>(StringComparer.Ordinal) { ["IapIdleTimeManagerEntity.json"] = BalancingTableWriter.Write(table) };
    }
}
