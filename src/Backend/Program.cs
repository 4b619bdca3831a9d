using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Brightworks.Backend;

/// <summary>
/// Runs the backend alone: <c>dotnet run --project src/Backend -- [--data-dir DIR] [--port N] [--postgres CONN] [--dev-faults] [--development] [--stop-at-end-of-input]</c>.
/// With <c>--stop-at-end-of-input</c> it stops when its standard input ends (the game starts it so: it stops with the game, however the game ends).
/// SIGINT (Ctrl+C), SIGTERM (a service manager, a logout) and SIGQUIT stop it alike: the stop is logged, the web
/// server stops and the database is closed before the program ends with 0.
/// </summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        string? dataDir = null, postgres = Environment.GetEnvironmentVariable("BRIGHTWORKS_BACKEND_POSTGRES");
        var port = 5280;
        var devFaults = false;
        var development = false;
        var stopAtEndOfInput = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--data-dir" when i + 1 < args.Length: dataDir = args[++i]; break;
                case "--port" when i + 1 < args.Length && int.TryParse(args[i + 1], out var p) && p is >= 0 and <= 65535: port = p; i++; break;
                case "--postgres" when i + 1 < args.Length: postgres = args[++i]; break;
                case "--dev-faults": devFaults = true; break;
                case "--development": development = true; break;
                case "--stop-at-end-of-input": stopAtEndOfInput = true; break;
                default:
                    await Console.Error.WriteLineAsync($"Unknown or incomplete option '{args[i]}'. Options: --data-dir DIR, --port N, --postgres CONNECTION-STRING, --dev-faults, --development, --stop-at-end-of-input");
                    return 2;
            }
        }
        dataDir ??= DefaultDataDirectory();
        // The keys every backend over one database shares; from the environment, so they stay off the command line.
        var receiptKey = Environment.GetEnvironmentVariable("BRIGHTWORKS_BACKEND_RECEIPT_KEY");
        var analyticsCode = Environment.GetEnvironmentVariable("BRIGHTWORKS_BACKEND_ANALYTICS_CODE");
        using var loggerFactory = LoggerFactory.Create(b => b.AddSimpleConsole(o => o.SingleLine = true).SetMinimumLevel(LogLevel.Information).AddFilter("Microsoft.AspNetCore", LogLevel.Warning));
        RunningBackend backend;
        try
        {
            backend = await BackendHost.StartAsync(new BackendHostOptions
            {
                DataDirectory = dataDir, ConnectionString = postgres, Port = port, DevFaults = devFaults, DevelopmentMode = development, LoggerFactory = loggerFactory,
                ReceiptKey = string.IsNullOrEmpty(receiptKey) ? null : receiptKey, AnalyticsAccessCode = string.IsNullOrEmpty(analyticsCode) ? null : analyticsCode,
            });
        }
        catch (BackendStartException e)
        {
            await Console.Error.WriteLineAsync(e.Message);
            return 1;
        }
        var log = loggerFactory.CreateLogger("Backend");
        await using (backend)
        {
#pragma warning disable RS0030 // The stand-alone backend's start line is its command line's own output, not a log line.
            Console.WriteLine($"Backend listening on {backend.Address} (data folder {dataDir}); Ctrl+C stops it.");
#pragma warning restore RS0030
            using var stop = new CancellationTokenSource();
            string? stopReason = null;
            void Stop(string reason)
            {
                if (Interlocked.CompareExchange(ref stopReason, reason, null) == null) stop.Cancel();
            }
            // The host itself takes no signals (it also runs inside the game), so the program owns them here.
            PosixSignalRegistration Register(PosixSignal signal, string name) => PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                Stop(name);
            });
            using var onInterrupt = Register(PosixSignal.SIGINT, "SIGINT");
            using var onTerminate = Register(PosixSignal.SIGTERM, "SIGTERM");
            using var onQuit = Register(PosixSignal.SIGQUIT, "SIGQUIT");
            if (stopAtEndOfInput)
                _ = Task.Run(async () =>
                {
                    try
                    {
                        while (await Console.In.ReadLineAsync().ConfigureAwait(false) != null)
                        {
                        }
                    }
                    catch (IOException)
                    {
                    }
                    Stop("end of input");
                });
            try
            {
                await Task.Delay(Timeout.Infinite, stop.Token);
            }
            catch (OperationCanceledException)
            {
            }
            log.LogInformation("Backend shutting down ({Reason})", stopReason);
        }
        log.LogInformation("Backend stopped");
        return 0;
    }

    private static string DefaultDataDirectory()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg) ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share") : xdg;
        return Path.Combine(root, "brightworks", "backend");
    }
}
