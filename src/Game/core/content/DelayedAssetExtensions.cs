namespace _Scripts.Core.Content;

/// <summary>Loads deferred asset references.</summary>
public static class DelayedAssetExtensions
{
    /// <summary>The loaded asset as a <typeparamref name="T"/>, or null when it is of another type.</summary>
    public static T? Load<T>(this DelayedAsset delayedAsset) where T : class
    {
        ArgumentNullException.ThrowIfNull(delayedAsset);
        return delayedAsset.LoadAsset() as T;
    }
}
