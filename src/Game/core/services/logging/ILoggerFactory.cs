namespace _Scripts.Core.Services.Logging;

/// <summary>Creates named loggers that write to the factory's sinks.</summary>
public interface ILoggerFactory
{
    ILogger CreateLogger<T>();
    ILogger CreateLogger(string category);
}
