using R3;

namespace _Scripts.Entities.Ui;

/// <summary>Stand-in session service: one session per game start, and a new one whenever <see cref="StartSession"/> is called.</summary>
public sealed class SessionServiceStandin : ISessionService, IDisposable
{
    private readonly Subject<SessionStartedType> _started = new();

    public Observable<SessionStartedType> OnSessionStarted => _started;

    public void StartSession(SessionStartedType type) => _started.OnNext(type);

    public void Dispose() => _started.Dispose();
}
