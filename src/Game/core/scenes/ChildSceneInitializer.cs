using _Scripts.Core.Mvc;

namespace _Scripts.Core.SceneSwitching;

/// <summary>
/// The initializer of a child scene built from its own parts and its features' <see cref="ISceneStep{TPlace,TContext}"/>s:
/// when the scene's context starts it hides the scene root, initializes the scene's factories, puts the scene's own parts
/// (<see cref="OwnParts"/>, or the scene's own steps bound with the features') and the steps' parts into one order
/// (<see cref="Steps"/>), runs them over the scene's <see cref="Context"/> and shows the root again.
/// </summary>
public abstract class ChildSceneInitializer<TPlace, TContext> : AbstractSceneInitializer
    where TPlace : struct, Enum where TContext : SceneBuildContext
{
    private readonly IReadOnlyList<ISceneStep<TPlace, TContext>> _featureSteps;

    protected ChildSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories,
        IReadOnlyList<ISceneStep<TPlace, TContext>> featureSteps)
        : base(initTimeTracker, sceneRoot, allFactories) =>
        _featureSteps = featureSteps ?? throw new ArgumentNullException(nameof(featureSteps));

    /// <summary>What the scene's steps share.</summary>
    public abstract TContext Context { get; }

    /// <summary>The scene's steps in their order, once the scene has started.</summary>
    public IReadOnlyList<SceneBuildStep> Steps { get; private set; } = [];

    public override void Initialize()
    {
        InitTimeTracker.Start();
        PreSceneContentInit();
        InitFactories();
        Context.DeclarePublishers(_featureSteps);
        Steps = SceneParts.Steps(SceneParts.InOrder(OwnParts(), _featureSteps), Context);
        RunBuild(Steps);
        PostSceneContentInit();
        InitTimeTracker.End();
    }

    /// <summary>
    /// The scene's own parts, each at its place with order 0; none where the scene's own work is steps bound in its
    /// context like the features' (each at its place with order 0 there).
    /// </summary>
    protected virtual IEnumerable<ScenePart<TPlace, TContext>> OwnParts() => [];

    /// <summary>Runs the steps in their order; a scene that watches its steps does it here.</summary>
    protected virtual void RunBuild(IReadOnlyList<SceneBuildStep> steps) => RunSteps(steps);

    /// <summary>One of the scene's own parts: at <paramref name="place"/> with order 0.</summary>
    protected static ScenePart<TPlace, TContext> Own(TPlace place, string name, Action build) => SceneParts.Own<TPlace, TContext>(place, name, build);
}
