using System.Text.Json.Serialization;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>One skill point item of a shop: how many points a purchase gives.</summary>
public sealed class SkillPointPurchaseItemSetting
{
    [JsonRequired] public int Amount { get; init; }
}
