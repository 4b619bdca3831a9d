namespace Packages.Logger;

/// <summary>Severity of an entry of the privacy package's logger.</summary>
public enum LogLevel
{
    Trace = 0,
    Debug = 1,
    Information = 2,
    Warning = 3,
    Error = 4,
    Critical = 5,
    None = 6,
}
