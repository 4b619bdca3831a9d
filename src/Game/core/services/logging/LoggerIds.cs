namespace _Scripts.Core.Services.Logging;

/// <summary>The identifiers under which the project context binds the named loggers besides the default one.</summary>
public static class LoggerIds
{
    public const string Savegame = "Savegame";
    public const string SavegameServiceLog = "SavegameService";
    public const string Session = "Session";
    public const string GameInit = "GameInit";
    public const string FactoryVisuals = "FactoryVisuals";
}
