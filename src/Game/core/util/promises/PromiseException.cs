namespace Packages.Utility.Promises;

/// <summary>Raised for a rejection that nobody handles; carries the reason's message.</summary>
public class PromiseException<T> : Exception
{
    public PromiseException(T reason) : base(MessageOf(reason), reason as Exception)
    {
        Reason = reason;
    }

    public T Reason { get; }

    private static string MessageOf(T reason) => reason is Exception e ? e.Message : reason?.ToString() ?? string.Empty;
}
