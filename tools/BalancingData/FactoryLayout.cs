namespace BalancingData;

/// <summary>
/// Which factories exist and which resources belong to each: the import resource that the
/// warehouse supplies and the products made on the factory's floor segments.
/// </summary>
public static class FactoryLayout
{
    /// <summary>Slots of a factory: six floor segments of five.</summary>
    public const int SlotsPerFactory = 30;

    public const int SlotsPerSegment = 5;

    public const int Segments = SlotsPerFactory / SlotsPerSegment;

    /// <summary>The factory id under which every event factory keeps its rows.</summary>
    public const int EventRowsFactory = 1000;

    public static readonly int[] EventFactories = [1000, 2000, 3000, 4000];

    /// <summary>
    /// First resource of each regular factory's run of resources in the resource list, with the
    /// run's length, in map order (district 1 F0 to F5, then district 2, ...). The first resource
    /// of a run is the factory's import; the others are its first products.
    /// </summary>
    private static readonly (int Start, int Length)[][] Runs =
    [
        [(1, 5), (6, 5), (11, 5), (16, 5), (21, 4), (98, 6)],
        [(25, 5), (30, 5), (35, 5), (40, 5), (45, 4), (104, 6)],
        [(49, 5), (54, 5), (59, 5), (64, 5), (69, 4), (110, 6)],
        [(73, 5), (78, 5), (83, 5), (88, 5), (93, 5), (116, 5)],
        [(121, 5), (126, 5), (131, 5), (136, 5), (141, 5), (146, 5)],
        [(151, 5), (156, 5), (161, 5), (166, 5), (171, 5), (176, 5)],
    ];

    /// <summary>
    /// The later products of each district (resources 181 to 252), handed out in order to the
    /// district's factories until each has six products, one per floor segment.
    /// </summary>
    private static readonly int[][] DistrictExtras =
    [
        [.. Enumerable.Range(181, 10), 203, 204],
        [.. Enumerable.Range(191, 12)],
        [.. Enumerable.Range(205, 12)],
        [.. Enumerable.Range(217, 12)],
        [.. Enumerable.Range(229, 12)],
        [.. Enumerable.Range(241, 12)],
    ];

    /// <summary>The 36 regular factories in map order with their import and six products.</summary>
    public static IReadOnlyList<FactoryResources> Regular { get; } = BuildRegular();

    /// <summary>
    /// The event factories' resources (1001 to 1030): five import categories, each followed by
    /// its five products; the 25 products fill the 30 slots in order.
    /// </summary>
    public static IReadOnlyList<(int Import, int[] Products)> EventCategories { get; } =
        Enumerable.Range(0, 5).Select(c => (1001 + 6 * c, Enumerable.Range(1002 + 6 * c, 5).ToArray())).ToArray();

    public static int FactoryId(int district, int index) => index == 0 ? district : 10 * district + index;

    /// <summary>The product of an event-factory slot: 25 products spread over 30 slots.</summary>
    public static int EventProductIndex(int slot) => (slot - 1) * 25 / SlotsPerFactory;

    public static int EventProduct(int slot)
    {
        var q = EventProductIndex(slot);
        return EventCategories[q / 5].Products[q % 5];
    }

    public static int EventImportOf(int product) => EventCategories.First(c => c.Products.Contains(product)).Import;

    private static FactoryResources[] BuildRegular()
    {
        var result = new List<FactoryResources>();
        for (var d = 1; d <= 6; d++)
        {
            var extras = new Queue<int>(DistrictExtras[d - 1]);
            for (var i = 0; i < 6; i++)
            {
                var (start, length) = Runs[d - 1][i];
                var products = Enumerable.Range(start + 1, length - 1).ToList();
                while (products.Count < Segments)
                    products.Add(extras.Dequeue());
                result.Add(new FactoryResources(FactoryId(d, i), d, i, start, products.ToArray()));
            }

            if (extras.Count != 0)
                throw new InvalidOperationException($"District {d} has unassigned products.");
        }

        return result.ToArray();
    }
}
