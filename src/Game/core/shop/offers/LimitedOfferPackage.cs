using _Scripts.Core.Shop.Enums;

namespace _Scripts.Core.Shop.Offers;

/// <summary>The bundle a chooser offers now; choosers return a new one on every call.</summary>
public sealed class LimitedOfferPackage(BundleId packageName)
{
    public BundleId PackageName { get; } = packageName;

    public override string ToString() => PackageName.ToString();
}
