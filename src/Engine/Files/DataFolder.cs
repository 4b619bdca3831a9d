using System.Text;

namespace Engine.Files;

/// <summary>
/// The per-user folder that holds save games, stored settings and logs. Every path given to it is relative
/// to <see cref="Root"/> and must stay inside it. Whole-file writes are atomic (<see cref="AtomicFile"/>);
/// failures are thrown to the caller, never swallowed. Once the folder held by this program's lock has been moved or
/// replaced, its writes, appends and deletes do nothing (<see cref="DataFolderLock.AllowsWriteTo"/>).
/// </summary>
public sealed class DataFolder
{
    public const string ApplicationFolderName = "brightworks";

    private static readonly UTF8Encoding Utf8NoBom = new(false);

    public DataFolder(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.GetFullPath(root);
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    /// <summary>$XDG_DATA_HOME/brightworks, else ~/.local/share/brightworks (the local application data folder on Windows).</summary>
    public static string DefaultRoot()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, ApplicationFolderName);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), ApplicationFolderName);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", ApplicationFolderName);
    }

    /// <summary>The full path of <paramref name="relativePath"/>; throws for paths that would leave the folder.</summary>
    public string PathOf(string relativePath)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(relativePath);
        if (Path.IsPathRooted(relativePath))
            throw new ArgumentException($"'{relativePath}' must be relative to the data folder.", nameof(relativePath));
        var full = Path.GetFullPath(Path.Combine(Root, relativePath));
        var rootWithSeparator = Root.EndsWith(Path.DirectorySeparatorChar) ? Root : Root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootWithSeparator, StringComparison.Ordinal))
            throw new ArgumentException($"'{relativePath}' points outside the data folder.", nameof(relativePath));
        return full;
    }

    public bool Exists(string relativePath) => File.Exists(PathOf(relativePath));

    public string ReadAllText(string relativePath) => File.ReadAllText(PathOf(relativePath), Encoding.UTF8);
    public byte[] ReadAllBytes(string relativePath) => File.ReadAllBytes(PathOf(relativePath));
    public string[] ReadAllLines(string relativePath) => File.ReadAllLines(PathOf(relativePath), Encoding.UTF8);

    public void WriteAllText(string relativePath, string text) => AtomicFile.WriteAllText(PathOf(relativePath), text);
    public void WriteAllBytes(string relativePath, byte[] bytes) => AtomicFile.WriteAllBytes(PathOf(relativePath), bytes);
    public void Write(string relativePath, Action<Stream> write) => AtomicFile.Write(PathOf(relativePath), write);

    /// <summary>Replaces the file with these lines, each ended by a newline.</summary>
    public void WriteAllLines(string relativePath, IEnumerable<string> lines)
    {
        var sb = new StringBuilder();
        foreach (var line in lines) sb.Append(line).Append('\n');
        AtomicFile.WriteAllText(PathOf(relativePath), sb.ToString());
    }

    /// <summary>Appends lines at the end of the file (made if missing); for logs, where a torn last line is acceptable.</summary>
    public void AppendAllLines(string relativePath, IEnumerable<string> lines)
    {
        var path = PathOf(relativePath);
        if (!DataFolderLock.AllowsWriteTo(path)) return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.AppendAllLines(path, lines, Utf8NoBom);
    }

    /// <summary>Copies a file; the copy arrives atomically, so a failed copy leaves an existing target intact.</summary>
    public void Copy(string fromRelativePath, string toRelativePath)
    {
        var from = PathOf(fromRelativePath);
        var to = PathOf(toRelativePath);
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read);
        AtomicFile.Write(to, s => source.CopyTo(s));
    }

    /// <summary>Deletes a file; returns false when there was none.</summary>
    public bool Delete(string relativePath)
    {
        var path = PathOf(relativePath);
        if (!File.Exists(path) || !DataFolderLock.AllowsWriteTo(path)) return false;
        File.Delete(path);
        return true;
    }
}
