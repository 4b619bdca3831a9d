namespace _Scripts.Services.Savegame.Interim;

// Stand-in until the save-game records land; replaced by them.
public sealed class SessionSavegameData
{
    public long SessionStartTimestampTicks;
    public long SessionEndTimestampTicks;
    public long SessionTimeCountedTicks;
    public long LastSessionTimeTicks;
    public long OverallPlayTimeTicks;
}
