using R3;

namespace _Scripts.Services.Online.Backend;

/// <summary>
/// The backend's address, set once it is known. Only http on the loopback interface and https elsewhere are taken:
/// a session token never travels in the clear beyond this machine.
/// </summary>
public sealed class BackendAddress : IBackendAddress, IDisposable
{
    private readonly ReactiveProperty<Uri?> _baseUrl = new(null);

    public ReadOnlyReactiveProperty<Uri?> BaseUrl => _baseUrl;

    /// <summary>Sets the address; throws an argument error for one that is not absolute, or is plain http beyond loopback.</summary>
    public void Set(Uri baseUrl)
    {
        ArgumentNullException.ThrowIfNull(baseUrl);
        if (!IsAllowed(baseUrl))
            throw new ArgumentException($"The backend address must be https, or http on the loopback interface: {baseUrl}", nameof(baseUrl));
        _baseUrl.Value = baseUrl.AbsoluteUri.EndsWith('/') ? baseUrl : new Uri(baseUrl.AbsoluteUri + "/");
    }

    public static bool IsAllowed(Uri url) => url.IsAbsoluteUri && (url.Scheme == Uri.UriSchemeHttps || (url.Scheme == Uri.UriSchemeHttp && url.IsLoopback));

    public void Dispose() => _baseUrl.Dispose();
}
