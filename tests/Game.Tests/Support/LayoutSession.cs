using _Scripts.Entities.Ui;
using Engine.Desktop;
using Engine.UI;

namespace Game.Tests.Support;

/// <summary>
/// A play session whose texts are measured with the game's real font faces, with <see cref="Check"/> to read the
/// drawn screen through <see cref="LayoutCheck"/> in a named state. Faults of every state are gathered, so one run
/// reports all of them; <see cref="AssertHolds"/> fails with the list.
/// </summary>
public sealed class LayoutSession : IDisposable
{
    private readonly FontMeasuringRenderer _renderer = new();
    private readonly List<string> _faults = new();

    private LayoutSession(bool pastTheTutorials, string? dataDirectory, LayoutRules? rules, Action<Engine.Injection.DiContainer>? extraBindings = null)
    {
        Rules = rules ?? new LayoutRules();
        Game = pastTheTutorials
            ? GameSession.StartPastTheFloorTutorials(dataDirectory, extraBindings, renderer: _renderer)
            : GameSession.Start(dataDirectory, extraBindings, renderer: _renderer);
    }

    public GameSession Game { get; }

    public LayoutRules Rules { get; }

    /// <summary>The states checked so far, in order.</summary>
    public List<string> States { get; } = new();

    public static LayoutSession Start(LayoutRules? rules = null, string? dataDirectory = null) => new(false, dataDirectory, rules);

    public static LayoutSession StartPastTheFloorTutorials(LayoutRules? rules = null, string? dataDirectory = null,
        Action<Engine.Injection.DiContainer>? extraBindings = null) => new(true, dataDirectory, rules, extraBindings);

    /// <summary>The drawn screen now.</summary>
    public IReadOnlyList<DrawnElement> Drawn() => DrawnScene.Collect(Game.Host);

    /// <summary>Checks the screen as it stands; the floor's view at its top unless told otherwise.</summary>
    public List<string> Check(string state, bool viewAtTop = true, bool viewAtBottom = false)
    {
        States.Add(state);
        var faults = LayoutCheck.Faults(Drawn(), state, Rules with { ViewAtTop = viewAtTop, ViewAtBottom = viewAtBottom });
        _faults.AddRange(faults);
        return faults;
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

    public void AssertHolds()
    {
        if (_faults.Count > 0)
            throw new Xunit.Sdk.XunitException($"The layout does not hold ({_faults.Count} faults in {States.Count} states):\n" + string.Join("\n", _faults.Distinct()));
    }

    public void Dispose()
    {
        Game.Dispose();
        _renderer.Dispose();
    }
}
