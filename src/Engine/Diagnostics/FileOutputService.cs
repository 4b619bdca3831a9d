using Engine.Runtime;

namespace Engine.Diagnostics;

/// <summary>
/// Text files a developer writes beside the save data: one folder, file names only. Every operation holds one lock, so
/// writes from several threads never interleave. Switching it off (<see cref="SetIsEnabled"/>) stops the whole-file prints;
/// appends (the frame-time batches) go on, so a measurement already running keeps its file complete.
/// A name with a folder separator, a root, a drive or ".." is refused, so nothing is written outside the folder.
/// </summary>
public sealed class FileOutputService
{
    private readonly object _gate = new();
    private readonly string _logPath;
    private bool _isEnabled = true;

    public FileOutputService(string logPath) =>
        _logPath = string.IsNullOrWhiteSpace(logPath) ? throw new ArgumentException("A folder is needed.", nameof(logPath)) : logPath;

    public bool IsEnabled
    {
        get
        {
            lock (_gate) return _isEnabled;
        }
    }

    public void SetIsEnabled(bool isEnabled)
    {
        lock (_gate) _isEnabled = isEnabled;
    }

    /// <summary>Replaces the file's text; false when switched off, and then nothing is written.</summary>
    public bool PrintToFile(string content, string filename, bool printFilePathToLog = false) => Write(content, filename, printFilePathToLog, append: false);

    /// <summary>Appends to the file (made when missing), whether or not the output is switched on.</summary>
    public bool AppendToFile(string content, string filename, bool printFilePathToLog = false) => Write(content, filename, printFilePathToLog, append: true);

    /// <summary>Whether <paramref name="filename"/> is a plain file name: no separator, root, drive, ".." or invalid character.</summary>
    public static bool IsPlainFileName(string? filename) =>
        !string.IsNullOrWhiteSpace(filename) && filename is not ("." or "..") && !filename.Contains("..", StringComparison.Ordinal)
        && filename.IndexOfAny(['/', '\\', ':']) < 0 && filename.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && !Path.IsPathRooted(filename);

    private bool Write(string content, string filename, bool printFilePathToLog, bool append)
    {
        if (!IsPlainFileName(filename)) throw new ArgumentException($"'{filename}' is not a plain file name.", nameof(filename));
        lock (_gate)
        {
            if (!append && !_isEnabled) return false;
            var path = Path.Combine(_logPath, filename);
            if (printFilePathToLog) EngineLog.Info(path);
            Directory.CreateDirectory(_logPath);
            if (append) File.AppendAllText(path, content ?? "");
            else File.WriteAllText(path, content ?? "");
            return true;
        }
    }
}
