using System.Collections;
using _Scripts.Core.Content;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Startup.SceneManagement;

namespace _Scripts.Services.Startup.GameScene;

/// <summary>
/// One factory load as a resumable routine for the engine's routine runner. Step 0 sets up and announces the
/// first group; step k builds group k and announces the next label; each announcement publishes a
/// <see cref="global::_Scripts.Services.Startup.SceneManagement.GameLoadingProgressEvent"/> (frame / 50) and waits once, until the frame has been drawn, so every
/// group is followed by one drawn frame showing its progress. After the last label it checks that exactly
/// <see cref="LoadingScreenFrames"/> frames were published, and only then hides the loading screen and publishes
/// <see cref="global::_Scripts.Core.SceneSwitching.OnFactoryInitializedEvent"/>: a failed build never announces an initialized factory. An exception
/// in any step ends the routine and goes to the frames' <see cref="IFactoryLoadingFrames.Fail"/>, except a content
/// error (a shipped file that cannot be used), which is thrown on to stop the start.
/// </summary>
public sealed class FactoryLoadingRoutine : IEnumerator
{
    public const int LoadingScreenFrames = 50;

    /// <summary>Set once the first load of the process has collected the start's garbage.</summary>
    private static int _startHeapCollected;

    private readonly IFactoryLoadingFrames _frames;
    private readonly IEventBus _eventBus;
    private readonly object _frameWait;
    private readonly ILogger _logger;
    private readonly int _endStep;
    private int _state;
    private object? _current;

    public FactoryLoadingRoutine(IFactoryLoadingFrames frames, IEventBus eventBus, ILogger logger, object? frameWait = null)
    {
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _frameWait = frameWait ?? NextDrawnFrame.Instance;
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        if (frames.Labels.Count == 0) throw new ArgumentException("A factory load needs at least one label.", nameof(frames));
        _endStep = frames.Labels.Count;
    }

    /// <summary>The progress frames published so far.</summary>
    public int Frame { get; private set; }

    /// <summary>The next step to run; -1 while a step runs and after the routine has ended.</summary>
    public int State => _state;

    /// <summary>True once the factory was announced as initialized.</summary>
    public bool Initialized { get; private set; }

    /// <summary>What ended the load early, if anything did.</summary>
    public Exception? Error { get; private set; }

    public object? Current => _current;

    public bool MoveNext()
    {
        if (_state < 0 || _state > _endStep + 2) return false;
        var step = _state;
        _state = -1;
        _current = null;
        try
        {
            return Run(step);
        }
        catch (Exception e)
        {
            Error = e;
            _logger.Error("The factory load stopped in step {0}: {1}", e, step, e.Message);
            // A shipped file that cannot be used fails every load the same way: it stops the start, named on the error screen.
            if (ContentFileError.Is(e)) throw;
            _frames.Fail(e);
            return false;
        }
    }

    private bool Run(int step)
    {
        if (step == 0)
        {
            _frames.Setup();
            return Announce(1);
        }
        if (step < _endStep)
        {
            if (!_frames.Build(step)) return false;
            return Announce(step + 1);
        }
        if (step == _endStep)
        {
            _logger.Info("Factory initialized");
            CollectStartHeapOnce();
            _state = step + 1;
            return true;
        }
        if (step == _endStep + 1)
        {
            if (Frame != LoadingScreenFrames)
                throw new InvalidOperationException("Loading screen frames do not match actual number of frames: Expected: " + LoadingScreenFrames
                    + "; Actual: " + Frame + "; To fix: Set _loadingScreenFrames to " + Frame);
            _frames.Complete();
            Initialized = true;
            _eventBus.Publish(new OnFactoryInitializedEvent());
            _state = step + 1;
            return true;
        }
        return false;
    }

    /// <summary>
    /// The first load of the process ends with one full collection, while its loading screen still shows: the start
    /// leaves tens of megabytes in the young generations, and the first collection that promotes them takes tens of
    /// milliseconds, which would otherwise fall on whatever frame of play came next. The collection is the aggressive
    /// kind: besides compacting, it hands the heap's free space back to the system instead of keeping it for later
    /// allocations, so the start's transient peak does not stay resident for the rest of the run.
    /// </summary>
    private static void CollectStartHeapOnce()
    {
        if (Interlocked.Exchange(ref _startHeapCollected, 1) != 0) return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private bool Announce(int label)
    {
        Frame++;
        _current = ShowLoadingProgress(Frame, _frames.Labels[label - 1]);
        _state = label;
        return true;
    }

    /// <summary>Publishes one progress message, then waits until the frame showing it has been drawn.</summary>
    public IEnumerator ShowLoadingProgress(int frame, string description)
    {
        _eventBus.Publish(new GameLoadingProgressEvent(frame / (double)LoadingScreenFrames, description));
        yield return _frameWait;
    }

    public void Reset() => throw new NotSupportedException("A factory load cannot be restarted; start a new one.");
}
