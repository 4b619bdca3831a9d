using System.Runtime.CompilerServices;
using _Scripts.Entities.Ui.Cameras;
using Engine.Desktop;
using Engine.UI;

namespace Game.Tests.Support;

/// <summary>
/// A play session whose texts are measured with the game's real font faces, with <see cref="Check"/> to read the
/// drawn screen through <see cref="LayoutCheck"/> in a named state. Faults of every state are gathered, so one run
/// reports all of them; <see cref="AssertHolds"/> fails unless they are the ones the list of known layout faults holds
/// for the test class that started the session (<see cref="KnownLayoutFaults"/>) in the states checked.
/// </summary>
public sealed class LayoutSession : IDisposable
{
    private readonly FontMeasuringRenderer _renderer = new();
    private readonly List<LayoutFault> _faults = new();
    private readonly string _owner;

    private LayoutSession(Func<Engine.Rendering.IRenderer, GameSession> start, LayoutRules? rules, string callerFile)
    {
        Rules = rules ?? new LayoutRules();
        _owner = KnownLayoutFaults.OwnerOf(callerFile);
        try
        {
            Game = start(_renderer);
        }
        catch
        {
            _renderer.Dispose();
            throw;
        }
    }

    public GameSession Game { get; }

    public LayoutRules Rules { get; }

    /// <summary>The states checked so far, in order.</summary>
    public List<string> States { get; } = new();

    /// <summary>The faults found so far, in the order found.</summary>
    public IReadOnlyList<LayoutFault> Found => _faults;

    /// <summary>The drawn screen the last <see cref="Check"/> read (empty before the first): what a caller reads of the same screen next, until frames run.</summary>
    public IReadOnlyList<DrawnElement> Checked { get; private set; } = [];

    public static LayoutSession Start(LayoutRules? rules = null, string? dataDirectory = null, [CallerFilePath] string callerFile = "") =>
        new(r => GameSession.Start(dataDirectory, renderer: r), rules, callerFile);

    public static LayoutSession StartPastTheFloorTutorials(LayoutRules? rules = null, string? dataDirectory = null,
        Action<Engine.Injection.DiContainer>? extraBindings = null, [CallerFilePath] string callerFile = "") =>
        new(r => GameSession.StartPastTheFloorTutorials(dataDirectory, extraBindings, renderer: r), rules, callerFile);

    /// <summary>A session over a game that <paramref name="start"/> starts, measuring its texts with the renderer it is given.</summary>
    public static LayoutSession Around(Func<Engine.Rendering.IRenderer, GameSession> start, LayoutRules? rules = null, [CallerFilePath] string callerFile = "") =>
        new(start, rules, callerFile);

    /// <summary>The drawn screen now.</summary>
    public IReadOnlyList<DrawnElement> Drawn() => DrawnScene.Collect(Game.Host);

    /// <summary>Checks the screen as it stands; the floor's view at its top unless told otherwise.</summary>
    public List<string> Check(string state, bool viewAtTop = true, bool viewAtBottom = false, bool viewScrollsSideways = false)
    {
        States.Add(state);
        var faults = LayoutCheck.Find(Checked = Drawn(), state, Rules with
        {
            ViewAtTop = viewAtTop, ViewAtBottom = viewAtBottom, ViewScrollsSideways = viewScrollsSideways, ReadsFlightsOnTheirOwnTime = false,
        });
        _faults.AddRange(faults);
        return faults.Select(f => f.ToString()).ToList();
    }

    /// <summary>Moves the floor's view to the end of its travel and checks there.</summary>
    public void CheckAtBothEnds(string state)
    {
        var strategy = (AbstractScrollStrategy)Game.Frames.CameraView!.Strategy!;
        strategy.JumpToTop(true);
        Game.RunFrames(3);
        var top = strategy.IsAtBottom.CurrentValue;
        Check(state + ", view at the top", viewAtTop: true, viewAtBottom: top);
        strategy.JumpToBottom(true);
        Game.RunFrames(3);
        Check(state + ", view at the bottom", viewAtTop: strategy.IsAtTop.CurrentValue, viewAtBottom: true);
        strategy.JumpToTop(true);
        Game.RunFrames(3);
    }

    /// <summary>Fails unless the faults found are the listed ones of the states checked (see <see cref="KnownLayoutFaults"/>).</summary>
    public void AssertHolds() => KnownLayoutFaults.AssertAsListed(_owner, States, _faults);

    public void Dispose()
    {
        Game.Dispose();
        _renderer.Dispose();
    }
}
