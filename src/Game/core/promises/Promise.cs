namespace _Scripts.Core.Promises;

/// <summary>Creates promises.</summary>
public static class Promise
{
    /// <summary>Creates a promise and hands its resolver to <paramref name="resolver"/>; an exception the resolver throws rejects it.</summary>
    public static IPromise<T> Create<T>(Action<IResolver<T>> resolver)
    {
        ArgumentNullException.ThrowIfNull(resolver);
        var facade = new PromiseFacade<T>();
        try
        {
            resolver(facade);
        }
        catch (Exception e)
        {
            facade.Reject(e);
        }
        return facade;
    }
}
