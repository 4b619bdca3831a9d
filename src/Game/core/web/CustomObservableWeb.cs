using Engine;
using Engine.Rendering;
using R3;

namespace _Scripts.Core.Web;

/// <summary>Downloads a picture as a sprite, with retries.</summary>
public static class CustomObservableWeb
{
    /// <summary>
    /// GETs <paramref name="url"/>; a failure is retried after <paramref name="delay"/> (a negative one counts as 0)
    /// until <paramref name="retryCount"/> attempts have failed, and the last failure ends the stream. On success it
    /// emits one sprite of the whole picture and completes.
    /// </summary>
    public static Observable<Sprite> GetSpriteFromUrl(string url, int retryCount, TimeSpan delay, IWebGetter web, TimeProvider timeProvider)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentNullException.ThrowIfNull(web);
        ArgumentNullException.ThrowIfNull(timeProvider);
        var wait = delay < TimeSpan.Zero ? TimeSpan.Zero : delay;
        return Observable.Create<Sprite>(async (observer, cancellationToken) =>
        {
            var failures = 0;
            while (true)
            {
                try
                {
                    var bytes = await web.GetBytesAsync(url, cancellationToken).ConfigureAwait(false);
                    observer.OnNext(MakeSprite(url, bytes));
                    observer.OnCompleted();
                    return;
                }
                catch (OperationCanceledException) when (cancellationToken.IsCancellationRequested)
                {
                    return;
                }
                catch (Exception e)
                {
                    failures++;
                    if (failures >= Math.Max(1, retryCount))
                    {
                        observer.OnCompleted(Result.Failure(e));
                        return;
                    }
                }
                if (wait > TimeSpan.Zero) await Task.Delay(wait, timeProvider, cancellationToken).ConfigureAwait(false);
            }
        });
    }

    /// <summary>
    /// A sprite the size of the picture (read from a PNG header; 100 × 100 otherwise). A PNG is also written once to a
    /// file named by its content's hash in the process's picture folder, and the sprite draws that picture.
    /// </summary>
    public static Sprite MakeSprite(string name, byte[] bytes)
    {
        var size = PngSize(bytes);
        var (width, height) = size ?? (100, 100);
        var sprite = new Sprite(name, SpriteShape.Rectangle, Color.White, Color.Gray, null, width, height);
        if (size == null) return sprite;
        try
        {
            var folder = Path.Combine(Path.GetTempPath(), "brightworks-pictures-" + Environment.ProcessId);
            Directory.CreateDirectory(folder);
            var file = Path.Combine(folder, Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes)) + ".png");
            if (!File.Exists(file)) File.WriteAllBytes(file, bytes);
            return sprite with { Region = new SpriteRegion(file, new Rect(0, 0, width, height)) };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return sprite;
        }
    }

    private static (int Width, int Height)? PngSize(byte[] bytes)
    {
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (bytes.Length < 24 || !bytes.AsSpan(0, 8).SequenceEqual(signature)) return null;
        var w = (bytes[16] << 24) | (bytes[17] << 16) | (bytes[18] << 8) | bytes[19];
        var h = (bytes[20] << 24) | (bytes[21] << 16) | (bytes[22] << 8) | bytes[23];
        return w > 0 && h > 0 ? (w, h) : null;
    }
}
