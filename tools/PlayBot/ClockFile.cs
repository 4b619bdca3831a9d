using System.Globalization;

namespace PlayBot;

/// <summary>
/// Where the bot's game clock stood when it last left a data folder (<c>playbot-clock.txt</c> there), so a later run on
/// the same folder goes on from that moment instead of setting the clock back.
/// </summary>
public static class ClockFile
{
    public const string FileName = "playbot-clock.txt";

    public static DateTimeOffset? Read(string? folder)
    {
        if (folder == null) return null;
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return null;
        var text = File.ReadAllText(path).Trim();
        return DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at) ? at
            : throw new InvalidDataException($"{path} holds no time: '{text}'.");
    }

    public static void Write(string folder, DateTimeOffset at) =>
        File.WriteAllText(Path.Combine(folder, FileName), at.ToString("O", CultureInfo.InvariantCulture) + "\n");
}
