namespace Quen.Manager;

/// <summary>An ad as wide as the screen, along one of its edges.</summary>
public interface IBannerAd
{
    void Load(AdRequest request, Action loaded);

    void Show();

    void Hide();
}
