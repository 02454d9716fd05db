namespace Quen.Manager;

/// <summary>A full-screen ad that is loaded once and shown once.</summary>
public interface IInterstitialAd
{
    bool IsLoaded { get; }

    void Load(AdRequest request);

    /// <param name="closed">Runs once, also when the player has followed the ad out of the app and come back.</param>
    void Show(Action closed);

    void Destroy();
}
