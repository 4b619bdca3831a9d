using Engine.Animation;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// The transporter figure's skeleton: its animations (waiting, walking down empty, with a box or with boxes, walking
/// back up, loading) and its skins, a front and a back one per building ("FrontWarehouseCarrier", "BackMarketCarrier"). The figure
/// graphic reads the animation and skin that play to draw the pose; the lengths are one step cycle of the walk, one
/// sway of the wait and the lift of a load.
/// </summary>
public static class TransporterSkeleton
{
    public const string FrontSkinFormat = "Front{0}";
    public const string BackSkinFormat = "Back{0}";
    public const string WarehouseSkinPrefix = "WarehouseCarrier";
    public const string MarketSkinPrefix = "MarketCarrier";

    public static string SkinPrefix(bool isWarehouse) => isWarehouse ? WarehouseSkinPrefix : MarketSkinPrefix;

    public static SkeletonData Data { get; } = new("Transporter",
        [
            new SkeletonAnimationData(TransporterAnimation.Waiting, 1.6f, SkeletonMotion.Sway),
            new SkeletonAnimationData("FrontWalking", 0.5f, SkeletonMotion.Bob),
            new SkeletonAnimationData("FrontWalkingBox", 0.5f, SkeletonMotion.Bob),
            new SkeletonAnimationData("FrontWalkingBoxes", 0.5f, SkeletonMotion.Bob),
            new SkeletonAnimationData("BackWalking", 0.5f, SkeletonMotion.Bob),
            new SkeletonAnimationData("BackWalkingBox", 0.5f, SkeletonMotion.Bob),
            new SkeletonAnimationData(TransporterAnimation.LoadingIn, 0.6f, SkeletonMotion.Squash),
        ],
        [
            string.Format(FrontSkinFormat, WarehouseSkinPrefix), string.Format(BackSkinFormat, WarehouseSkinPrefix),
            string.Format(FrontSkinFormat, MarketSkinPrefix), string.Format(BackSkinFormat, MarketSkinPrefix),
        ]);
}
