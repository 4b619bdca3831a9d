using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Ui.Particles;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Ui.Currencies;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Services.Localization.Catalogue;
using Engine.Assets;
using Engine.Rendering;
using Engine.Runtime;

namespace _Scripts.Entities.Ui.Icons;

/// <summary>
/// The names under which the icon atlas (<c>Content/Icons/atlas.json</c>, made by tools/IconAtlas from its mapping
/// file) holds the game's icons, and the names it must hold: every resource, the goods of each event factory, every
/// currency symbol, every worker portrait and the pictures the scenes draw in place of shapes.
/// </summary>
public static class IconNames
{
    /// <summary>The atlas index, as a path below the content folder.</summary>
    public const string AtlasIndex = "Icons/atlas.json";

    /// <summary>The icon of a resource: "Resource_IronOre".</summary>
    public static string Resource(Resource resource) => "Resource_" + resource;

    /// <summary>The icon of an event resource in the factory of <paramref name="theme"/>: "Resource_Food_Milk".</summary>
    public static string EventResource(EventTheme theme, Resource resource)
    {
        var names = EventGoods(theme);
        var index = (int)resource - 1001;
        if (index < 0 || index >= names.Count) throw new ArgumentOutOfRangeException(nameof(resource), resource, "Not an event resource.");
        return "Resource_" + theme + "_" + names[index];
    }

    /// <summary>The icons of the goods of every event factory.</summary>
    public static IEnumerable<string> EventResources() =>
        Enum.GetValues<EventTheme>().SelectMany(theme => EventGoods(theme).Select(name => "Resource_" + theme + "_" + name));

    /// <summary>Every currency symbol the counters, prices and flying particles show.</summary>
    public static IEnumerable<string> Currencies()
    {
        var config = new CurrencyConfig();
        return Enum.GetValues<FlyingParticleType>().Select(FlyingParticlesConfig.SpriteName)
            .Concat(config.CurrencyTypeSettings.Select(s => s.CurrencyIcon))
            .Distinct(StringComparer.Ordinal);
    }

    /// <summary>The portrait of the empty seat and of every worker, as the worker config below <paramref name="contentRoot"/> (the shipped content by default) gives them.</summary>
    public static IEnumerable<string> WorkerPortraits(string? contentRoot = null)
    {
        var config = WorkerConfig.Load(new Engine.Assets.AssetLoader(contentRoot ?? Engine.Assets.AssetLoader.DefaultContentRoot));
        return Enum.GetValues<WorkerId>().Select(config.GetAvatar).Distinct(StringComparer.Ordinal).ToList();
    }

    /// <summary>The picture on the worker panel's tab of <paramref name="category"/>.</summary>
    public static string WorkerTab(WorkerAbilityCategory category) => category switch
    {
        WorkerAbilityCategory.Special => "PrestigeStar",
        WorkerAbilityCategory.WorkSpeed => "SpeedIcon",
        WorkerAbilityCategory.SellValue => "SellValueIcon",
        _ => "DiscountIcon",
    };

    /// <summary>The factory building that stands on the map's islands of district <paramref name="district"/> (1 to 6).</summary>
    public static string FactoryBuilding(int district) => "FactoryBuilding_D" + Math.Clamp(district, 1, 6);

    /// <summary>The cover over an island whose factory is not discovered yet, and the mark on it.</summary>
    public const string UndiscoveredCover = "MapCloud";
    public const string UndiscoveredMark = "MapQuestionMark";

    /// <summary>The barrier band of the floor: its wall's bricks, the stairs on both lanes and the fence on its gates.</summary>
    public const string BarrierWall = "BarrierWall";
    public const string BarrierStairs = "BarrierStairs";
    public const string BarrierFence = "BarrierFence";

    /// <summary>The decoration that gives each district's islands their own look, by district (1 to 6; any other is an event district).</summary>
    public static string DistrictDecoration(int district) => district is >= 1 and <= 6 ? "MapDecor_D" + district : "MapDecor_Event";

    /// <summary>
    /// The pictures the scenes draw in place of shapes: the worker panel's tabs, the map's buildings and island covers,
    /// the districts' decorations and the barrier band. Each must be in the atlas.
    /// </summary>
    public static IEnumerable<string> SceneArt() =>
        Enum.GetValues<WorkerAbilityCategory>().Where(c => c != WorkerAbilityCategory.None).Select(WorkerTab)
            .Concat(Enumerable.Range(1, 6).Select(FactoryBuilding))
            .Concat(Enumerable.Range(1, 7).Select(DistrictDecoration))
            .Concat([UndiscoveredCover, UndiscoveredMark, BarrierWall, BarrierStairs, BarrierFence])
            .Distinct(StringComparer.Ordinal);

    /// <summary>
    /// Every name the atlas must hold, given the resources of the resource tables: their icons, the event factories'
    /// goods, the currencies, the worker portraits and the scenes' pictures.
    /// </summary>
    public static IEnumerable<string> Required(IEnumerable<Resource> tableResources, string? contentRoot = null) =>
        tableResources.Select(Resource).Concat(EventResources()).Concat(Currencies()).Concat(WorkerPortraits(contentRoot)).Concat(SceneArt())
            .Distinct(StringComparer.Ordinal);

    /// <summary>
    /// Makes the atlas below <paramref name="assets"/>' content folder the host's sprite atlas. An index that is
    /// missing or cannot be read throws an <see cref="Engine.Assets.AssetLoadException"/> naming it.
    /// </summary>
    public static void UseAtlas(EngineState state, AssetLoader assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var index = Path.Combine(assets.ContentRoot, AtlasIndex);
        UseAtlas(state, () => SpriteAtlas.Load(index));
    }

    /// <summary>Makes the atlas that <paramref name="load"/> gives the host's sprite atlas, like the overload above.</summary>
    public static void UseAtlas(EngineState state, Func<SpriteAtlas> load)
    {
        ArgumentNullException.ThrowIfNull(state);
        ArgumentNullException.ThrowIfNull(load);
        try
        {
            state.SpriteAtlas = load();
        }
        catch (SpriteAtlasImageException e)
        {
            var image = "Icons/" + e.ImageFile;
            throw new Engine.Assets.AssetLoadException(image, $"Asset '{image}': {e.Message}", e);
        }
        catch (InvalidDataException e)
        {
            // The index ships with the game: a damaged or missing one is a content error that stops the start.
            throw new Engine.Assets.AssetLoadException(AtlasIndex, $"Asset '{AtlasIndex}': {e.Message}", e);
        }
    }

    private static IReadOnlyList<string> EventGoods(EventTheme theme) => theme switch
    {
        EventTheme.Food => ResourceKeys.Food,
        EventTheme.Space => ResourceKeys.Space,
        EventTheme.Medieval => ResourceKeys.Medieval,
        EventTheme.Candy => ResourceKeys.Candy,
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, null),
    };
}
