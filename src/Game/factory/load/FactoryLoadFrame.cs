namespace _Scripts.Entities.FactoryFloor.Load;

/// <summary>
/// The loading frames by the groups their labels announce (<see cref="global::_Scripts.Services.Startup.GameScene.FactoryLoadingLabels"/>): a step's part names the
/// frame it builds in with these. Frames 27 and 28 share the label "Need More Supercash?"; the second builds the shop's
/// sections.
/// </summary>
public static class FactoryLoadFrame
{
    /// <summary>The set-up before the first label is announced.</summary>
    public const int Setup = 0;

    public const int Hud = 1;
    public const int PanelSystem = 2;
    public const int QuitApp = 3;
    public const int ConfirmationPanel = 4;
    public const int SuperCash = 5;
    public const int ResourceFlowAnimation = 6;
    public const int Mail = 7;
    public const int RateUs = 8;
    public const int Cash = 9;
    public const int Skillpoints = 10;
    public const int Warehouse = 11;
    public const int SlotsModel = 12;
    public const int Camera = 13;
    public const int SalesModifiers = 14;
    public const int Prestige = 15;
    public const int FastScroll = 16;
    public const int AdCampaigns = 17;
    public const int FactorySession = 18;
    public const int ChangeFactory = 19;
    public const int FactoryBackground = 20;
    public const int EventSeasons = 21;
    public const int IdleAndSuperCashCalculation = 22;
    public const int InstantCashItems = 23;
    public const int RewardProcessing = 24;
    public const int PrestigeSuccessful = 25;
    public const int IapShop = 26;
    public const int NeedMoreSupercash = 27;
    public const int ShopSections = 28;
    public const int RecipeCategories = 29;
    public const int Recipes = 30;
    public const int Clocks = 31;
    public const int BoostOffers = 32;
    public const int Barriers = 33;
    public const int RegularWorkers = 34;
    public const int SuperWorkers = 35;
    public const int WorkerAssignment = 36;
    public const int ChooseRecipePanel = 37;
    public const int RecipeLayoutAssistantSkill = 38;
    public const int WarehousePanel = 39;
    public const int Market = 40;
    public const int RegularRewards = 41;
    public const int CashView = 42;
    public const int Idle = 43;
    public const int EventFactory = 44;
    public const int WorkerAbilities = 45;
    public const int DailyRewards = 46;
    public const int Analytics = 47;
    public const int FinishInitialization = 48;
    public const int Settings = 49;
}
