namespace _Scripts.Core.Balancing.Tables;

/// <summary>
/// One row per item of a shop package, grouped by PackageId (a package with several items has several rows; its store ids, analytics id, category, ribbon and product type are taken from its first row).
/// </summary>
public sealed class IapPackageEntity: IBalancingTable
{
    public List<IapPackageEntity.Param> Params = new();

    public sealed class Param
    {
        /// <summary>the package (BundleId value)</summary>
        public int PackageId;
        /// <summary>product id in the Android store</summary>
        public string? PlaystoreId;
        /// <summary>product id in the iOS store</summary>
        public string? ApplestoreId;
        /// <summary>name of the package in analytics</summary>
        public string? AnalyticsId;
        /// <summary>shop category (BundleCategory value)</summary>
        public int IapCategory;
        /// <summary>kind of the item (IapItemType: PermanentBooster 1, Currency 2, Trophy 3, RecipeUpgrade 4, Skill 5, Boost 6, Chest 7, EventTicketDoubler 8, Subscription 9, SeasonPass 10, IdleTimeManager 11, NoAdOffer 12, InstantCashItem 13)</summary>
        public int IapItemType;
        /// <summary>the item within its kind; kind and data id together give the ItemId</summary>
        public int DataId;
        /// <summary>product type handed to the store catalogue with the package</summary>
        public int ProductType;
        /// <summary>non-zero: the package shows a deal ribbon</summary>
        public int HasDealRibbon;
        /// <summary>the item is given free</summary>
        public bool IsFree;
    }
}
