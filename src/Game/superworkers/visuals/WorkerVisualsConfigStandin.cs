/*
 * Turns worker ids, rarities and abilities into sprite names and colours by fixed switches,
 * without loading any data. The methods are pure and keep no state; the names they return must
 * exist in the sprite library. Rarity sprites share one word from RarityWord behind a different
 * prefix.
 */
using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// Stand-in for the worker and ability configs of the super workers and abilities until those exist: the sprite
/// names of portraits, rarity frames and ability icons (drawn by the sprite library) and the timer colours.
/// </summary>
public static class WorkerVisualsConfigStandin
{
    private static readonly string[] PortraitColours = ["Orange", "Teal", "Pink", "Blue", "Green", "Purple", "Red", "Gold"];

    /// <summary>
    /// The remainder keeps every index within the eight colours, so ids that differ by 8 share a
    /// portrait: id 10 gives 10 % 8 = 2, WorkerPink.
    /// </summary>
    public static string GetAvatar(WorkerId id) => id == WorkerId.None ? "AvatarGrey" : "Worker" + PortraitColours[Math.Abs((int)id) % PortraitColours.Length];

    public static string GetRarityAvatarBackground(WorkerRarity rarity) => "Square" + RarityWord(rarity);

    public static string GetRarityFrame(WorkerRarity rarity) => "Frame" + RarityWord(rarity);

    /// <summary>
    /// Any rarity beyond Epic falls to gold, as in RarityWord; change both switches together or a
    /// frame's colour and sprite disagree.
    /// </summary>
    public static Color GetRarityFrameColor(WorkerRarity rarity) => rarity switch
    {
        WorkerRarity.Regular => SpriteLibrary.Wood,
        WorkerRarity.Common => SpriteLibrary.Silver,
        WorkerRarity.Rare => SpriteLibrary.Blue,
        WorkerRarity.Epic => SpriteLibrary.Purple,
        _ => SpriteLibrary.Gold,
    };

    public static string GetWorkerAbilityIconSprite(WorkerAbility ability) => ability.GetWorkerAbilityCategory() switch
    {
        WorkerAbilityCategory.WorkSpeed => "SpeedIcon",
        WorkerAbilityCategory.SellValue => "SellValueIcon",
        WorkerAbilityCategory.LevelCost => "DiscountIcon",
        WorkerAbilityCategory.Special => "AbilityIcon",
        _ => "InfoIcon",
    };

    public static Color ActiveFillColor => SpriteLibrary.Green;
    public static Color CooldownFillColor => SpriteLibrary.Orange;
    public static Color FontColorNeedMoreCash => SpriteLibrary.Red;

    private static string RarityWord(WorkerRarity rarity) => rarity switch
    {
        WorkerRarity.Regular => "Wood",
        WorkerRarity.Common => "Common",
        WorkerRarity.Rare => "Rare",
        WorkerRarity.Epic => "Epic",
        _ => "Gold",
    };
}
