using _Scripts.Core.Mvc;
using Engine.Injection;

namespace _Scripts.Core.SceneSwitching;

/// <summary>
/// Base of the initializers of the game scene and the child scenes: each builds its scene when its context
/// starts, with the scene root hidden while the content is made (<see cref="PreSceneContentInit"/>,
/// <see cref="InitFactories"/>, the scene's own content, <see cref="PostSceneContentInit"/>), and hides the root
/// again when disposed. The panel count and the tutorial state reset here once those features exist.
/// </summary>
public abstract class AbstractSceneInitializer : AbstractDisposable, IInitializable
{
    private readonly IReadOnlyList<IFactory> _allFactories;

    protected AbstractSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories)
    {
        InitTimeTracker = initTimeTracker ?? throw new ArgumentNullException(nameof(initTimeTracker));
        SceneRoot = sceneRoot ?? throw new ArgumentNullException(nameof(sceneRoot));
        _allFactories = allFactories ?? throw new ArgumentNullException(nameof(allFactories));
    }

    protected InitTimeTracker InitTimeTracker { get; }
    protected SceneRoot SceneRoot { get; }

    public abstract void Initialize();

    /// <summary>Initializes, in binding order, every factory of the scene not yet initialized.</summary>
    protected void InitFactories()
    {
        foreach (var factory in _allFactories)
            if (!factory.IsInitialized) factory.Initialize();
    }

    /// <summary>Every step run so far, in the order called (a loop's steps once per pass, after the loop's own step).</summary>
    public IReadOnlyList<string> BuildLog => _buildLog;

    private readonly List<string> _buildLog = [];

    /// <summary>Runs the steps in their order, recording each in <see cref="BuildLog"/> and timing each step.</summary>
    protected void RunSteps(IEnumerable<SceneBuildStep> steps)
    {
        foreach (var _ in RunStepsInParts(steps)) { }
    }

    /// <summary>
    /// <see cref="RunSteps"/>, pausing after each step (it yields the step's name) and between the parts of a step that
    /// has them, so a build may go on in the next frame.
    /// </summary>
    protected IEnumerable<string> RunStepsInParts(IEnumerable<SceneBuildStep> steps)
    {
        foreach (var step in steps)
        {
            _buildLog.Add(step.Name);
            if (step.InParts is { } parts)
                foreach (var part in parts()) yield return part;
            else step.Build();
            InitTimeTracker.LogStatus(step.Name);
            yield return step.Name;
        }
    }

    protected void PreSceneContentInit() => SceneRoot.SceneObject.SetActive(false);

    protected void PostSceneContentInit() => SceneRoot.SceneObject.SetActive(true);

    protected override void OnDispose()
    {
        try
        {
            if (!SceneRoot.SceneObject.IsDestroyed) SceneRoot.SceneObject.SetActive(false);
        }
        catch (Exception)
        {
            // The scene may already be half torn down; hiding its root is best effort.
        }
    }
}
