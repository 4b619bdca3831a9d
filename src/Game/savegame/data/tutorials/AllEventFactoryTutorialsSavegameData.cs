namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The tutorials of the event factory.</summary>
public class AllEventFactoryTutorialsSavegameData : AbstractSavegameData
{
    public TutorialSavegameData? WarehouseManagerTutorialSavegameData;

    public TutorialSavegameData? WorkstationManagerTutorialSavegameData;

    public TutorialSavegameData? MarketManagerTutorialSavegameData;

    public TutorialSavegameData? EnterCurrentEventFactoryTutorialSavegameData;
}
