namespace _Scripts.Core.Reactive;

/// <summary>A one-shot wait that calls back when it ends.</summary>
public interface IDelayTimer
{
    void Start(TimeSpan time, Action onComplete);
}
