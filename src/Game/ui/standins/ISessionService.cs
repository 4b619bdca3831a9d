using R3;

namespace _Scripts.Entities.Ui;

/// <summary>Stand-in for the play-session service: reports every new play session.</summary>
public interface ISessionService
{
    Observable<SessionStartedType> OnSessionStarted { get; }
}
