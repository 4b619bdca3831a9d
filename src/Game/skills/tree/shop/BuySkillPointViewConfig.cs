using System.Text.Json.Serialization;
using _Scripts.Core.Domain;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>One card of the skill point shop: what it sells for, the factory whose cash pays and its pictures.</summary>
public sealed class BuySkillPointViewConfig
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<SkillPointShopCurrencyType>))] public SkillPointShopCurrencyType CurrencyType { get; init; }
    [JsonRequired] public Factory Factory { get; init; }
    [JsonRequired] public District District { get; init; }
    [JsonRequired] public string Background { get; init; } = "";
    [JsonRequired] public string LockedBackground { get; init; } = "";
}
