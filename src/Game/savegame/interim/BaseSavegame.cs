namespace _Scripts.Services.Savegame.Interim;

// Stand-in until the save-game wrappers land; replaced by them.
public sealed class BaseSavegame
{
    public BaseSavegame(BaseSavegameData data)
    {
        SavegameData = data ?? throw new ArgumentNullException(nameof(data));
        MetaSavegame = new MetaSavegame(data.MetaSavegameData);
    }

    public BaseSavegameData SavegameData { get; }
    public MetaSavegame MetaSavegame { get; }
}
