/*
 * Maps each configured entry to a skill item that carries only the skill's number.
 */
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Importers;

/// <summary>The skill items of the event starter packages, from <see cref="global::_Scripts.Entities.Shop.Purchases.Configs.SkillBundleItemsConfig"/>.</summary>
public sealed class SkillBundleItemImporter(SkillBundleItemsConfig config) : AbstractItemImporter
{
    /// <summary>
    /// Evaluated while Initialize fills Items, where a second entry with the same item id throws.
    /// </summary>
    protected override IEnumerable<AbstractItemModel> ReadItems() => config.Items.Select(entry => new SkillItemModel(entry.ItemId, entry.SkillId));
}
