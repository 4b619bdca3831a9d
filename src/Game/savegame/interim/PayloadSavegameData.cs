namespace _Scripts.Services.Savegame.Interim;

// Stand-in until the save-game records land; replaced by them.
public sealed class PayloadSavegameData
{
    public SessionSavegameData SavegameSessionData = new();
    public string Note = "";
}
