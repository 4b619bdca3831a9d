namespace _Scripts.Services.Savegame.Io;

/// <summary>General JSON value serializer offered to the migration's path helpers.</summary>
public interface ISerializer
{
    string Serialize(object savegameData);
    string Serialize(string value);
    string Serialize(int value);
    string Serialize(long value);
    string Serialize(double value);
    string Serialize(float value);
}
