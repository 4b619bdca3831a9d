using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>
/// The skill point shop's cards, authored in <see cref="ResourcePath"/> and checked as it is read: one
/// <see cref="SkillPointShopCurrencyType.FactoryCash"/> card per regular district, keyed by the district's first
/// factory, and pictures the game draws.
/// </summary>
public sealed class SkillPointShopConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/SkillPointShopConfig";

    public List<BuySkillPointViewConfig> PanelConfigs { get; init; } = [];

    public static SkillPointShopConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        var c = ConfigFileCheck.Load<SkillPointShopConfig>(assets, resourcePath);
        c.Check(resourcePath);
        return c;
    }

    public void Check(string path = ResourcePath)
    {
        for (var i = 0; i < PanelConfigs.Count; i++)
        {
            var card = PanelConfigs[i];
            Sprite(path, $"{nameof(PanelConfigs)}[{i}].{nameof(card.Background)}", card.Background);
            Sprite(path, $"{nameof(PanelConfigs)}[{i}].{nameof(card.LockedBackground)}", card.LockedBackground);
            if (card.CurrencyType == SkillPointShopCurrencyType.FactoryCash && card.Factory.ToDistrict() != card.District)
                throw ConfigFileCheck.Fail(path, $"{nameof(PanelConfigs)}[{i}].{nameof(card.District)}", $"is {(int)card.District}, but factory {(int)card.Factory} lies in district {(int)card.Factory.ToDistrict()}.");
        }
        foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
        {
            var count = PanelConfigs.Count(c => c.CurrencyType == SkillPointShopCurrencyType.FactoryCash && c.Factory == district.GetFirstFactory());
            if (count != 1)
                throw ConfigFileCheck.Fail(path, nameof(PanelConfigs), $"must hold one FactoryCash card for factory {(int)district.GetFirstFactory()} (district {(int)district}), not {count}.");
        }
    }

    /// <summary>The card of a currency type and factory: for factory cash the district's first factory, for super cash the first super-cash card.</summary>
    public BuySkillPointViewConfig? GetPanelConfig(SkillPointShopCurrencyType type, Factory factory) =>
        PanelConfigs.FirstOrDefault(c => c.CurrencyType == type && (type != SkillPointShopCurrencyType.FactoryCash || c.Factory == factory));

    private static void Sprite(string path, string field, string name)
    {
        ConfigFileCheck.NotEmpty(path, field, name);
        if (!Engine.Rendering.SpriteLibrary.IsKnown(name)) throw ConfigFileCheck.Fail(path, field, $"names no sprite the game draws: '{name}'.");
    }
}
