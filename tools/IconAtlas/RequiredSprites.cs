using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Icons;

namespace IconAtlas;

/// <summary>
/// The sprites the game needs from the atlas: the resources of the resource tables (regular and event), the event
/// factories' goods, the currencies, the worker portraits and the scenes' pictures (see <see cref="IconNames.Required"/>),
/// and the map's land (<see cref="MapArt"/>).
/// </summary>
public static class RequiredSprites
{
    public static IReadOnlyList<string> Read(string contentRoot)
    {
        var loader = BalancingTableLoader.FromDirectory(contentRoot);
        var ids = new List<int>();
        foreach (var table in new[] { "Balancing/ResourceEntity.json", "Balancing/EventResourceEntity.json" })
        {
            try
            {
                ids.AddRange(loader.Load<ResourceEntity>(table).Params.Select(p => p.Id));
            }
            catch (BalancingTableException e)
            {
                throw new IconAtlasException("The resource table cannot be read: " + e.Message);
            }
        }
        var unknown = ids.Where(id => !Enum.IsDefined((Resource)id)).ToList();
        if (unknown.Count > 0) throw new IconAtlasException($"The resource tables list ids that are no resource of the game: {string.Join(", ", unknown)}.");
        try
        {
            return IconNames.Required(ids.Select(id => (Resource)id), contentRoot).Concat(MapArt.All()).Distinct(StringComparer.Ordinal).ToList();
        }
        catch (Engine.Assets.AssetLoadException e)
        {
            throw new IconAtlasException("The worker config cannot be read: " + e.Message);
        }
    }

    /// <summary>The required sprites that no row maps, in the order they are required.</summary>
    public static IReadOnlyList<string> Missing(IEnumerable<string> required, IReadOnlyList<IconRow> rows)
    {
        var mapped = rows.Select(r => r.Sprite).ToHashSet(StringComparer.Ordinal);
        return required.Where(name => !mapped.Contains(name)).ToList();
    }
}
