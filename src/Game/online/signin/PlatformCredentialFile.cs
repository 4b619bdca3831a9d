namespace _Scripts.Services.Online.SignIn;

/// <summary>
/// The platform services' refresh credential of this install: one file in the data folder, readable and writable by
/// the user only, written whole. It is what signs the player in silently, so it never reaches a log.
/// </summary>
public sealed class PlatformCredentialFile(string dataFolder)
{
    public const string FileName = "platform-credential";

    private readonly string _path = Path.Combine(dataFolder ?? throw new ArgumentNullException(nameof(dataFolder)), FileName);

    public string? Read()
    {
        try
        {
            var text = File.Exists(_path) ? File.ReadAllText(_path).Trim() : "";
            return text.Length == 0 ? null : text;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(string credential)
    {
        // Made readable by the user only from its creation on, then renamed into place whole.
        if (!Engine.Files.DataFolderLock.AllowsWriteTo(_path)) return;
        var temporary = _path + ".new";
        File.Delete(temporary);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temporary, options))
        using (var writer = new StreamWriter(stream))
            writer.Write(credential);
        File.Move(temporary, _path, overwrite: true);
    }

    public void Delete()
    {
        try
        {
            if (Engine.Files.DataFolderLock.AllowsWriteTo(_path)) File.Delete(_path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
