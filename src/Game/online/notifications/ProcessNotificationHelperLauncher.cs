using System.Diagnostics;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// Starts the helper as this same program with <see cref="DesktopNotificationHelper.Flag"/>: the arguments go to the
/// program one by one, never through a shell, and its standard streams are closed, so it outlives the game's terminal.
/// </summary>
public sealed class ProcessNotificationHelperLauncher : INotificationHelperLauncher
{
    public bool Launch(string dataDirectory, string token)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataDirectory);
        if (!DesktopNotificationHelper.IsToken(token)) throw new ArgumentException("Not a helper token.", nameof(token));
        var program = Environment.ProcessPath;
        if (string.IsNullOrEmpty(program)) return false;
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = dataDirectory,
        };
        // Run through the dotnet host, the program is the entry assembly that the host was given.
        if (string.Equals(Path.GetFileNameWithoutExtension(program), "dotnet", StringComparison.OrdinalIgnoreCase))
        {
            var entry = Environment.GetCommandLineArgs().FirstOrDefault();
            if (string.IsNullOrEmpty(entry) || !File.Exists(entry)) return false;
            start.ArgumentList.Add(entry);
        }

        start.ArgumentList.Add(DesktopNotificationHelper.Flag);
        start.ArgumentList.Add(token);
        start.ArgumentList.Add(DesktopNotificationHelper.DataDirectoryFlag);
        start.ArgumentList.Add(Path.GetFullPath(dataDirectory));
        using var helper = Process.Start(start);
        if (helper == null) return false;
        helper.StandardInput.Close();
        helper.StandardOutput.Close();
        helper.StandardError.Close();
        return true;
    }
}
