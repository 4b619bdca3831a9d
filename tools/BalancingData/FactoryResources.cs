namespace BalancingData;

/// <summary>A regular factory's place on the map and its resources.</summary>
/// <param name="Products">Six products; product k is made on floor segment k (slots 5k+1 to 5k+5).</param>
public sealed record FactoryResources(int Factory, int District, int IndexInDistrict, int Import, int[] Products)
{
    public int ProductOfSlot(int slot) => Products[(slot - 1) / FactoryLayout.SlotsPerSegment];
}
