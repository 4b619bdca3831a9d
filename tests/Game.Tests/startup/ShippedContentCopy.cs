using Game.Tests.Savegame;

namespace Game.Tests.Startup;

/// <summary>A copy of everything the game ships under <c>Content/</c>, in a temporary folder, for a test to damage.</summary>
internal sealed class ShippedContentCopy : IDisposable
{
    private readonly TempDirectory _folder = new();

    public ShippedContentCopy()
    {
        var from = System.IO.Path.Combine(AppContext.BaseDirectory, "Content");
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var to = System.IO.Path.Combine(_folder.Path, System.IO.Path.GetRelativePath(from, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(to)!);
            System.IO.File.Copy(file, to);
        }
    }

    public string Path => _folder.Path;

    /// <summary>The full path of a shipped file of the copy, by its path below <c>Content/</c>.</summary>
    public string File(string relative) => System.IO.Path.Combine(_folder.Path, relative);

    public void Dispose() => _folder.Dispose();
}
