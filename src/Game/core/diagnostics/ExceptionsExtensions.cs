namespace _Scripts.Core.Diagnostics;

/// <summary>The argument check of constructors.</summary>
public static class ExceptionsExtensions
{
    /// <summary>Fails with an argument error "{name} is null." when <paramref name="obj"/> is null.</summary>
    public static void ThrowIfNull(this object? obj, string argumentName)
    {
        if (obj == null) throw new ArgumentException(argumentName + " is null.");
    }
}
