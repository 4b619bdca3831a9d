using R3;

namespace _Scripts.Core.Services.EventBus;

/// <summary>
/// A broker of messages keyed by their exact type argument. A message goes at once to the current subscribers of
/// its type, in the order they subscribed; nothing is kept for later subscribers. One instance per game, bound in
/// the project context.
/// </summary>
public sealed class MessageBroker
{
    private readonly Dictionary<Type, object> _subjects = new();

    public void Publish<T>(T message)
    {
        if (_subjects.TryGetValue(typeof(T), out var subject)) ((Subject<T>)subject).OnNext(message);
    }

    public Observable<T> Receive<T>()
    {
        if (!_subjects.TryGetValue(typeof(T), out var subject))
        {
            subject = new Subject<T>();
            _subjects.Add(typeof(T), subject);
        }
        return ((Subject<T>)subject).AsObservable();
    }
}
