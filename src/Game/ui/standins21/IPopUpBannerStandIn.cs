namespace _Scripts.Entities.Ui;

/// <summary>Stand-in for the pop-up banner: shows a notice that needs no answer, given by its term key.</summary>
public interface IPopUpBannerStandIn
{
    void ShowBanner(string termKey);
}
