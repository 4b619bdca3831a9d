namespace _Scripts.Services.Savegame.Interim;

// Stand-in until the save-game records land; replaced by them.
public sealed class BaseSavegameData
{
    public MetaSavegameData MetaSavegameData = new();
    public PayloadSavegameData PayloadSavegameData = new();
}
