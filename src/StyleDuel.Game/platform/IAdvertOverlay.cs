namespace StyleDuel.Game.Platform;

/// <summary>Optional part of an advert facade: the short loading overlay and the large banner the menu hides.</summary>
public interface IAdvertOverlay
{
    void LoadingScreen();
    void HideLargeBanner();
}
