using R3;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>
/// The one question a dialog has open at a time. <see cref="Start"/> ends an earlier question unanswered and opens a
/// new one; <see cref="Answer"/> gives the player's answer and closes it; <see cref="Abandon"/> ends it without an
/// answer (a closed scene is not the player's cancel), so a waiting caller sees it fail instead of hanging.
/// </summary>
public sealed class PendingAnswer<T>(string abandonedMessage)
{
    private Subject<T>? _answer;

    public Observable<T> Start()
    {
        Abandon();
        _answer = new Subject<T>();
        return _answer;
    }

    public void Answer(T value)
    {
        var answer = _answer;
        _answer = null;
        if (answer == null) return;
        answer.OnNext(value);
        answer.OnCompleted();
        answer.Dispose();
    }

    public void Abandon()
    {
        var answer = _answer;
        _answer = null;
        if (answer == null) return;
        answer.OnCompleted(Result.Failure(new OperationCanceledException(abandonedMessage)));
        answer.Dispose();
    }
}
