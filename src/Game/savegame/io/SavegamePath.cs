/*
 * Wraps one file path and answers what a caller must know before reading or writing there. Nothing
 * is cached: each check asks the file system again, so an answer can be outdated by the time it is
 * used.
 */
using System.Security;

namespace _Scripts.Services.Savegame.Io;

/// <summary>The full path of one save-game file.</summary>
public sealed class SavegamePath
{
    public SavegamePath(string? fullPath)
    {
        // Null is accepted here and shows up later as PathCheck.IsNull.
        FullPath = fullPath!;
    }

    public string FullPath { get; }

    public string DirectoryPath => Path.GetDirectoryName(FullPath) ?? string.Empty;

    public void CreateDirectoryIfNotExistent()
    {
        var directory = DirectoryPath;
        // A bare file name such as "a.sav" has an empty directory part, which CreateDirectory
        // would reject with an exception.
        if (directory.Length > 0 && !Directory.Exists(directory)) Directory.CreateDirectory(directory);
    }

    /// <summary>Whether the path is well-formed and its directory exists; the file itself is not looked at.</summary>
    public PathCheck GetPathCheck()
    {
        FileInfo info;
        try
        {
            info = new FileInfo(FullPath);
        }
        catch (ArgumentNullException)
        {
            return PathCheck.IsNull;
        }
        catch (ArgumentException)
        {
            return PathCheck.WrongFormat;
        }
        catch (PathTooLongException)
        {
            return PathCheck.PathTooLong;
        }
        catch (Exception e) when (e is SecurityException or UnauthorizedAccessException)
        {
            return PathCheck.NoAccess;
        }
        catch (NotSupportedException)
        {
            return PathCheck.WrongFormat;
        }
        // Directory is null for a root path, which therefore counts as NotExistent.
        return info.Directory is { Exists: true } ? PathCheck.Valid : PathCheck.NotExistent;
    }

    public bool IsFileExistent() => File.Exists(FullPath);

    /// <summary>
    /// False covers missing, empty and unreadable files alike; a null path also ends here, as an
    /// ArgumentException.
    /// </summary>
    public bool HasFileContent()
    {
        try
        {
            var info = new FileInfo(FullPath);
            return info.Exists && info.Length > 0;
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return false;
        }
    }

    public override string ToString() => FullPath;
}
