using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// The event shop's looks, authored in <see cref="ResourcePath"/>: the icon of each event skill on offer (the red bell
/// first, then the yellow), the skill card's and the super-worker card's background colours, and the mark an owned
/// skill shows. Checked at start: two icons, each named, and #RRGGBB colours.
/// </summary>
public sealed class EventShopConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/EventShopConfig";

    [JsonRequired] public List<string> SkillOfferIcons { get; init; } = [];
    [JsonRequired] public string SkillOfferBackground { get; init; } = "";
    [JsonRequired] public string SuperWorkerOfferAvatarBackground { get; init; } = "";
    [JsonRequired] public string OwnedMark { get; init; } = "";

    public static EventShopConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<EventShopConfig>(assets, ResourcePath);
        c.Check();
        return c;
    }

    internal void Check()
    {
        if (SkillOfferIcons.Count != 2 || SkillOfferIcons.Any(string.IsNullOrWhiteSpace))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(SkillOfferIcons), "must name two icons, the red bell's and the yellow bell's.");
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(OwnedMark), OwnedMark);
        foreach (var (field, value) in new[] { (nameof(SkillOfferBackground), SkillOfferBackground), (nameof(SuperWorkerOfferAvatarBackground), SuperWorkerOfferAvatarBackground) })
            if (!Engine.Color.TryParseHex(value, out _)) throw ConfigFileCheck.Fail(ResourcePath, field, $"is '{value}', not a #RRGGBB value.");
    }
}
