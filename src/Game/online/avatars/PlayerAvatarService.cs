using _Scripts.Core.Web;
using _Scripts.Services.Online.Backend;
using Engine.Rendering;
using R3;

namespace _Scripts.Services.Online.Avatars;

/// <summary>
/// Downloads each avatar once per run and serves it from memory afterwards. Pictures come only from the backend's own
/// address (https unless it is the loopback backend), at most <see cref="MaxAvatarBytes"/> each; a player without an
/// avatar URL has no picture and nothing is downloaded. A failed download is tried three times, 10 s apart, and not
/// cached, so a later request tries again.
/// </summary>
public sealed class PlayerAvatarService(IWebGetter web, IBackendAddress backend, TimeProvider time) : IPlayerAvatarService
{
    public const int MaxAvatarBytes = 64 * 1024;

    private readonly Dictionary<string, Sprite> _cache = new(StringComparer.Ordinal);

    public Observable<Sprite?> GetAvatarSprite(string? url)
    {
        if (string.IsNullOrEmpty(url)) return Observable.Return<Sprite?>(null);
        if (_cache.TryGetValue(url, out var cached)) return Observable.Return<Sprite?>(cached);
        if (!IsBackendAddress(url, backend.BaseUrl.CurrentValue))
            return Observable.Throw<Sprite?>(new ArgumentException("An avatar is loaded only from the backend's own address.", nameof(url)));
        return CustomObservableWeb.GetSpriteFromUrl(url, BackendConfig.ErrorRetryCount, BackendConfig.ErrorRetryInterval, new PlayerAvatarService.CappedWeb(web), time)
            .Select(sprite =>
            {
                _cache[url] = sprite;
                return (Sprite?)sprite;
            });
    }

    /// <summary>Same scheme, host and port as the backend, and https unless the backend is on the loopback interface.</summary>
    public static bool IsBackendAddress(string url, Uri? backend) =>
        backend != null && Uri.TryCreate(url, UriKind.Absolute, out var address) && BackendAddress.IsAllowed(address)
        && address.Scheme == backend.Scheme && string.Equals(address.Host, backend.Host, StringComparison.OrdinalIgnoreCase) && address.Port == backend.Port;

    /// <summary>A picture larger than any avatar the backend makes is refused.</summary>
    private sealed class CappedWeb(IWebGetter inner) : IWebGetter
    {
        public async Task<byte[]> GetBytesAsync(string url, CancellationToken cancellationToken)
        {
            var bytes = await inner.GetBytesAsync(url, cancellationToken).ConfigureAwait(false);
            return bytes.Length <= MaxAvatarBytes ? bytes : throw new WebReplyTooLargeException(MaxAvatarBytes);
        }

        public Task<WebReply> PostJsonAsync(string url, string body, IReadOnlyDictionary<string, string> headers, long maxReplyBytes, CancellationToken cancellationToken) =>
            inner.PostJsonAsync(url, body, headers, maxReplyBytes, cancellationToken);
    }
}
