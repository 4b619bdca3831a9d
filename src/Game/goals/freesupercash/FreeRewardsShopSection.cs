using System.Numerics;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>
/// The shop's section of free rewards: the free-super-cash button and the daily-rewards button side by side. The
/// free super cash puts its button in <see cref="FreeSuperCashParent"/>, the daily rewards theirs in
/// <see cref="DailyRewardsButtonParent"/>; whoever hosts the section parents <see cref="Root"/>.
/// </summary>
public sealed class FreeRewardsShopSection
{
    public const string ObjectName = "Free Rewards Section";
    public static readonly Vector2 CardSize = new(410, 360);
    public const float Gap = 40;

    private FreeRewardsShopSection(SceneObject root, SceneObject freeSuperCash, SceneObject dailyRewards)
    {
        Root = root;
        FreeSuperCashParent = freeSuperCash;
        DailyRewardsButtonParent = dailyRewards;
    }

    public SceneObject Root { get; }
    public SceneObject FreeSuperCashParent { get; }
    public SceneObject DailyRewardsButtonParent { get; }

    public static Vector2 Size => new(CardSize.X * 2 + Gap, CardSize.Y);

    public static FreeRewardsShopSection Create(SceneObject parent)
    {
        var root = RectTransform.Create(ObjectName, parent);
        root.SizeDelta = Size;
        var left = RectTransform.Create("Free Super Cash Slot", root.SceneObject).Place(new(0, 0.5f), CardSize, default, new(0, 0.5f));
        var right = RectTransform.Create("Daily Rewards Slot", root.SceneObject).Place(new(1, 0.5f), CardSize, default, new(1, 0.5f));
        return new FreeRewardsShopSection(root.SceneObject, left.SceneObject, right.SceneObject);
    }
}
