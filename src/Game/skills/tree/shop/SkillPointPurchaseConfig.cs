using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>
/// The skill point items sold for super cash (<see cref="IapPurchaseSettings"/>) and for event tickets
/// (<see cref="EventPurchaseSettings"/>), in their shop order, authored in <see cref="ResourcePath"/>; every amount
/// is checked to be at least one point.
/// </summary>
public sealed class SkillPointPurchaseConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/SkillPointPurchaseConfig";

    public List<SkillPointPurchaseItemSetting> IapPurchaseSettings { get; init; } = [];
    public List<SkillPointPurchaseItemSetting> EventPurchaseSettings { get; init; } = [];

    public static SkillPointPurchaseConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        var c = ConfigFileCheck.Load<SkillPointPurchaseConfig>(assets, resourcePath);
        c.Check(resourcePath);
        return c;
    }

    public void Check(string path = ResourcePath)
    {
        Amounts(path, nameof(IapPurchaseSettings), IapPurchaseSettings);
        Amounts(path, nameof(EventPurchaseSettings), EventPurchaseSettings);
    }

    private static void Amounts(string path, string field, List<SkillPointPurchaseItemSetting> items)
    {
        for (var i = 0; i < items.Count; i++)
            if (items[i].Amount < 1) throw ConfigFileCheck.Fail(path, $"{field}[{i}].Amount", $"must be at least 1, not {items[i].Amount}.");
    }
}
