namespace _Scripts.Services.Savegame.Io;

/// <summary>The result of checking a save-game path; the member names appear in log and error texts.</summary>
public enum PathCheck
{
    None = 0,
    IsNull = 1,
    WrongFormat = 2,
    PathTooLong = 3,
    NoAccess = 4,
    NotExistent = 5,
    Invalid = 6,
    EmptyFile = 7,
    Valid = 8,
}
