namespace _Scripts.Core.Promises;

/// <summary>A rejection that nobody handles; its message is the reason's message (an exception's) or its text.</summary>
public class PromiseException<T> : Exception
{
    public PromiseException(T reason) : base(MessageOf(reason), reason as Exception)
    {
        Reason = reason;
    }

    public T Reason { get; }

    private static string MessageOf(T reason) => reason is Exception e ? e.Message : reason?.ToString() ?? string.Empty;
}
