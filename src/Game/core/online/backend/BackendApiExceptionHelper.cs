using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Core.Online.Backend;

/// <summary>Ends a backend request's stream with the right kind of error.</summary>
public static class BackendApiExceptionHelper
{
    /// <summary>
    /// A connection error is logged ("No Internet Connection") and ends the stream with a
    /// <see cref="global::_Scripts.Core.Online.Backend.BackendConnectionException"/>, so callers can tell it apart; any other error ends it with
    /// <paramref name="errorToThrow"/>.
    /// </summary>
    public static void ThrowIfConnected<T>(BackendError error, Observer<T> observer, Exception errorToThrow, ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(observer);
        ArgumentNullException.ThrowIfNull(logger);
        if (error.IsInternetConnectionError())
        {
            logger.Info("No Internet Connection", errorToThrow);
            observer.OnCompleted(Result.Failure(new BackendConnectionException(errorToThrow)));
            return;
        }
        observer.OnCompleted(Result.Failure(errorToThrow));
    }
}
