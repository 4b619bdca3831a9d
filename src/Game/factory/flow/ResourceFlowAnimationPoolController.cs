using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>
/// The factory's pool of flying icons: a free icon is reused in turn, and the pool grows only when every icon is in
/// flight: a new icon (its model, and its view through the icon factory) is made then and kept for the load. Resources
/// of a mixed load are drawn at random, weighted by their amounts.
/// </summary>
public sealed class ResourceFlowAnimationPoolController : AbstractController
{
    private readonly List<ResourceFlowAnimationViewModel> _pool = new();
    private readonly ResourceFlowAnimationConfig _config;
    private readonly Random _random;
    private readonly ILogger? _logger;
    private readonly Func<ResourceFlowAnimationViewModel>? _instantiateNewEntity;
    private int _lastCheckedEntityIndex;

    /// <param name="logger">Told of a draw from an empty map; none is told when not given.</param>
    /// <param name="instantiateNewEntity">Makes a new icon with its view (the icon factory does, for the loaded factory);
    /// without it the pool makes bare models and owns them, for a flow that something else draws.</param>
    public ResourceFlowAnimationPoolController(ResourceFlowAnimationConfig config, Random random, ILogger? logger = null,
        Func<ResourceFlowAnimationViewModel>? instantiateNewEntity = null)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _random = random ?? throw new ArgumentNullException(nameof(random));
        _logger = logger;
        _instantiateNewEntity = instantiateNewEntity;
    }

    public IReadOnlyList<ResourceFlowAnimationViewModel> Pool => _pool;
    public ResourceFlowAnimationConfig Config => _config;

    public void Animate(IFlowPoint start, IFlowPoint end, bool follows, bool money, Resource resource, bool transporter) =>
        FindNextFreeEntity().Animate(start, end, follows, money, resource, transporter);

    /// <summary>Sends one icon of a resource drawn from the map; an empty map sends nothing.</summary>
    public void Animate(IFlowPoint start, IFlowPoint end, bool follows, bool money, IReadOnlyDictionary<Resource, double> resources, bool transporter)
    {
        var resource = GetRandomResource(resources);
        if (resource == null) return;
        Animate(start, end, follows, money, resource.Value, transporter);
    }

    public ResourceFlowAnimationViewModel FindNextFreeEntity()
    {
        for (var i = 0; i < _pool.Count; i++)
        {
            _lastCheckedEntityIndex = (_lastCheckedEntityIndex + 1) % _pool.Count;
            if (!_pool[_lastCheckedEntityIndex].Busy) return _pool[_lastCheckedEntityIndex];
        }
        return IncreasePool();
    }

    public ResourceFlowAnimationViewModel IncreasePool()
    {
        ResourceFlowAnimationViewModel model;
        if (_instantiateNewEntity != null) model = _instantiateNewEntity();
        else Disposer.Add(model = new ResourceFlowAnimationViewModel(_config));
        _pool.Add(model);
        return model;
    }

    /// <summary>
    /// A resource drawn with probability proportional to its amount (a uniform draw × the sum, so weights of any size
    /// count). An empty map (or one with nothing positive) logs an error and gives none.
    /// </summary>
    public Resource? GetRandomResource(IReadOnlyDictionary<Resource, double> resources) => Pick(resources, _random.NextDouble(), _logger);

    public static Resource? Pick(IReadOnlyDictionary<Resource, double> resources, double draw, ILogger? logger = null)
    {
        var sum = 0.0;
        Resource? first = null;
        foreach (var (resource, amount) in resources)
        {
            first ??= resource;
            if (amount > 0) sum += amount;
        }
        if (first == null)
        {
            logger?.Error("Resource dictionary is empty");
            return null;
        }
        var r = draw * sum;
        foreach (var (resource, amount) in resources)
        {
            if (!(amount > 0)) continue;
            r -= amount;
            if (r < 0) return resource;
        }
        return first;
    }

    /// <summary>Leaving the factory frees every icon in flight.</summary>
    public void FreeAll()
    {
        foreach (var icon in _pool) icon.SetBusy(false);
    }

    /// <summary>One frame for every icon in flight, for a flow without icon views (each icon view moves its own flight).</summary>
    public void Step(float deltaTime)
    {
        foreach (var icon in _pool) icon.Step(deltaTime);
    }
}
