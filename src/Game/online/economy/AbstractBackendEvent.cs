/*
 * Carries the outcome shared by backend events, which the subclass settles by the base constructor
 * it calls: the parameterless one means success and leaves Error null, the other means failure and
 * demands an error.
 */
using _Scripts.Core.Online.Backend;

namespace _Scripts.Services.Online.Economy;

/// <summary>A backend operation's outcome: its type, whether it succeeded and, if not, the backend's error.</summary>
public abstract class AbstractBackendEvent : IBackendEvent
{
    protected AbstractBackendEvent() => Success = true;

    protected AbstractBackendEvent(BackendError error)
    {
        Error = error ?? throw new ArgumentNullException(nameof(error));
        Success = false;
    }

    public virtual bool Success { get; }

    public BackendError? Error { get; }

    public abstract string Type { get; }

    /// <summary>
    /// A successful catalogue event reads "Backend event [GotCatalogItems] result: [True]"; a
    /// failed one shows False and has the error appended.
    /// </summary>
    public virtual string DebugString
    {
        get
        {
            var text = $"Backend event [{Type}] result: [{Success}]";
            return Success ? text : $"{text}, Error: {Error}";
        }
    }

    public override string ToString() => DebugString;
}
