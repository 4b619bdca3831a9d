using _Scripts.Services.Savegame;

namespace Game.Tests.Savegame;

/// <summary>Keeps every log line with its level so tests can assert what was reported.</summary>
public sealed class RecordingSavegameLogger : ISavegameLogger
{
    public List<(string Level, string Message, Exception? Exception)> Lines { get; } = new();

    public IEnumerable<string> At(string level) => Lines.Where(l => l.Level == level).Select(l => l.Message);

    public void Debug(string message) => Lines.Add(("Debug", message, null));
    public void Information(string message) => Lines.Add(("Information", message, null));
    public void Warning(string message) => Lines.Add(("Warning", message, null));
    public void Error(string message, Exception? exception = null) => Lines.Add(("Error", message, exception));
    public void Critical(string message, Exception? exception = null) => Lines.Add(("Critical", message, exception));
}
