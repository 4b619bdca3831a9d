namespace Engine.Animation;

/// <summary>
/// The components of one game that move by themselves (emitters, animators, skeletons, audio sources), advanced
/// once per frame in registration order. Something registered during a frame waits for the next one; something
/// unregistered is skipped at once.
/// </summary>
public sealed class AnimationSet
{
    private readonly List<IFrameAnimated> _animated = new();
    private readonly List<IFrameAnimated> _frame = new();
    private readonly HashSet<IFrameAnimated> _members = new(ReferenceEqualityComparer.Instance);
    private bool _changed;

    public int Count => _animated.Count;

    public void Advance(float deltaTime, float unscaledDeltaTime)
    {
        if (_changed)
        {
            _frame.Clear();
            _frame.AddRange(_animated);
            _changed = false;
        }
        foreach (var a in _frame)
            if (_members.Contains(a)) a.AdvanceFrame(deltaTime, unscaledDeltaTime);
    }

    public void Register(IFrameAnimated animated)
    {
        if (!_members.Add(animated)) return;
        _animated.Add(animated);
        _changed = true;
    }

    public void Unregister(IFrameAnimated animated)
    {
        if (!_members.Remove(animated)) return;
        _animated.Remove(animated);
        _changed = true;
    }

    public void Clear()
    {
        _animated.Clear();
        _members.Clear();
        _frame.Clear();
        _changed = false;
    }
}
