using System.Text.RegularExpressions;
using _Scripts.Core.Balancing;
using Engine.Assets;

namespace _Scripts.Core.Content;

/// <summary>
/// The one rule for the files the game ships under <c>Content/</c> (balancing tables, configs, the icon index, fonts,
/// the build information): a file that is missing or damaged is a content error, whichever code read it. Readers
/// report it as an <see cref="AssetLoadException"/> (configs, the icon index, fonts, the build information) or a
/// <see cref="global::_Scripts.Core.Balancing.BalancingTableException"/> (tables); <see cref="Find"/> recognises either anywhere in an exception's
/// chain, so a wrapper (a binding that failed while being built) still counts. A content error stops the start on the
/// error screen with its message, which names the file and, where one is known, the field; retrying cannot help.
/// </summary>
public sealed partial class ContentFileError
{
    private ContentFileError(string file, string? field, string message, Exception exception)
    {
        File = file;
        Field = field;
        Message = message;
        Exception = exception;
    }

    /// <summary>The file's resource path below <c>Content/</c>.</summary>
    public string File { get; }

    /// <summary>The field (a table's row and column, a config's JSON path), or null when the whole file is bad.</summary>
    public string? Field { get; }

    /// <summary>What the error screen and the crash report say: the file, the field and what is wrong.</summary>
    public string Message { get; }

    /// <summary>The exception that reported it.</summary>
    public Exception Exception { get; }

    /// <summary>The content error in <paramref name="error"/> or its causes, or null when it is none.</summary>
    public static ContentFileError? Find(Exception? error)
    {
        for (var e = error; e != null; e = e.InnerException)
        {
            switch (e)
            {
                case BalancingTableException table:
                    var cell = table.Row is { } row ? $"row {row}" + (table.Column is { } c ? $", column '{c}'" : "") : table.Column;
                    return new ContentFileError(table.ResourcePath, cell, table.Message, table);
                case AssetLoadException asset:
                    var field = FieldPattern().Match(asset.Message);
                    return new ContentFileError(asset.ResourcePath, field.Success ? field.Groups[1].Value : null, asset.Message, asset);
                case AggregateException { InnerExceptions.Count: 1 } aggregate:
                    return Find(aggregate.InnerExceptions[0]);
            }
        }
        return null;
    }

    /// <summary>True when <paramref name="error"/> is (or was caused by) a content error.</summary>
    public static bool Is(Exception? error) => Find(error) != null;

    [GeneratedRegex("field '([^']+)'")]
    private static partial Regex FieldPattern();
}
