namespace _Scripts.Entities.GameScene;

/// <summary>
/// The HUD's parts of a factory load: the HUD's own parts (1), the panels' background (2), the confirmation panel (4),
/// the super cash (5), the rate-us panels (8) and the district's cash on the HUD (42).
/// </summary>
public sealed partial class FactoryLoadingFrames
{
    private void BuildHudParts() { }

    private void BuildPanelBackground() { }

    private void BuildConfirmationPanel() { }

    private void BuildSuperCash() { }

    private void BuildRateUs()
    {
        var u = _s.Panels;
        RateUsPanel = u.PanelFactory.CreatePanelMcBundle(u.PanelSystem, useCloseButton: true, useDarkFader: true, stackable: false);
        FeedbackPanel = u.PanelFactory.CreatePanelMcBundle(u.PanelSystem, useCloseButton: true, useDarkFader: true, stackable: false);
        var controller = u.RateUsFactory.CreateRateUsViewController(Mail!, RateUsPanel.Controller, FeedbackPanel.Controller);
        u.RateUsFactory.CreateRateUsView(controller, RateUsPanel.Model, RateUsPanel.Controller, _s.SuperCash.Controller, null, null);
        u.RateUsFactory.CreateRateUsFeedbackView(FeedbackPanel.Model, FeedbackPanel.Controller, controller);
    }

    private void BuildCashView() => Floor!.AddCash(Context.CashModel!, Hud?.TopHudParentLower?.SceneObject);
}
