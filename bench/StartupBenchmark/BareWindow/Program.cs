using System.Globalization;
using Brightworks.StartupBenchmark;

// The bare window alone: `BareWindow --minimal-window FRAMES`, as the start-up benchmark starts it.
return args is ["--minimal-window", var n] && int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0
    ? MinimalWindow.Run(frames)
    : 2;
