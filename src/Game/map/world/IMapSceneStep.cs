using _Scripts.Core.SceneSwitching;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// One feature's share of the map scene's build. A feature binds its step in the map scene's context (from its own
/// installer or its <see cref="global::_Scripts.Entities.Map.World.IMapScenePart"/>); the map runs each of the step's <see cref="Parts"/> at its place in
/// the map's order, over the <see cref="global::_Scripts.Entities.Map.World.MapSceneContext"/>: a part reads what earlier steps published there and
/// publishes what later ones read.
/// </summary>
public interface IMapSceneStep : ISceneStep<MapScenePlace, MapSceneContext>
{
    /// <summary>What this step builds, place by place; asked once per visit, before the first step runs.</summary>
    new IEnumerable<MapScenePart> Parts { get; }

    IEnumerable<ScenePart<MapScenePlace, MapSceneContext>> ISceneStep<MapScenePlace, MapSceneContext>.Parts => Parts;
}

/// <summary>
/// What one step builds at one place of the map's order: <paramref name="Place"/> is the map's own step it stands by,
/// <paramref name="Order"/> its order there (the map's own step has order 0: a lower order runs before it, a higher one
/// after it; parts of equal order keep the order their steps were bound in). A part at a place of the district, factory
/// or event-island loop runs once per pass. <paramref name="Name"/> names it in the map's build log.
/// </summary>
public sealed record MapScenePart(string Name, MapScenePlace Place, int Order, Action<MapSceneContext> Build)
    : ScenePart<MapScenePlace, MapSceneContext>(Name, Place, Order, Build);
