using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;
using Engine.Rendering;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// The picture of a super-cash reward by its amount: a ladder of settings, each from its <c>MinAmount</c> on. Written
/// by tools/BalancingData into <see cref="ResourcePath"/>; the ladder starts at 0, so every amount has a picture.
/// </summary>
public sealed class SuperCashRewardConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/SuperCashRewardConfig";

    public sealed class SuperCashSpriteSetting
    {
        [JsonRequired] public int MinAmount { get; init; }
        [JsonRequired] public string Sprite { get; init; } = "";
    }

    [JsonRequired] public List<SuperCashRewardConfig.SuperCashSpriteSetting> SuperCashSpriteSettings { get; init; } = new();

    /// <summary>The sprite of the highest step at or below <paramref name="amount"/>; none below the first step fails.</summary>
    public string FindByAmount(int amount) => SuperCashSpriteSettings.OrderByDescending(s => s.MinAmount).First(s => s.MinAmount <= amount).Sprite;

    public static SuperCashRewardConfig Load(AssetLoader assets) => Check(ConfigFileCheck.Load<SuperCashRewardConfig>(assets, ResourcePath));

    public static SuperCashRewardConfig Check(SuperCashRewardConfig c)
    {
        var field = nameof(SuperCashSpriteSettings);
        if (c.SuperCashSpriteSettings.Count == 0 || c.SuperCashSpriteSettings.Min(s => s.MinAmount) != 0)
            throw ConfigFileCheck.Fail(ResourcePath, field, "must start at MinAmount 0, so every amount has a picture.");
        if (c.SuperCashSpriteSettings.Select(s => s.MinAmount).Distinct().Count() != c.SuperCashSpriteSettings.Count)
            throw ConfigFileCheck.Fail(ResourcePath, field, "has two steps of one MinAmount.");
        foreach (var s in c.SuperCashSpriteSettings)
            if (!SpriteLibrary.IsKnown(s.Sprite)) throw ConfigFileCheck.Fail(ResourcePath, field, $"names sprite '{s.Sprite}', which the sprite library does not know.");
        return c;
    }
}
