namespace _Scripts.Core.Services.Logging.Privacy;

/// <summary>Switches the colouring of log texts.</summary>
public interface IColorizeLogsProvider
{
    void SetUseColorize(bool useColorize);
}
