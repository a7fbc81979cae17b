namespace StyleDuel.Game.Menu;

/// <summary>
/// A plain hub sheet (the energy meter): it opens over the hub with its title and a back button; what it shows
/// keeps itself up to date whether the sheet is open or not.
/// </summary>
public sealed class MenuPanelSlot : MenuPanel, IHubSheet
{
    public void display()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        ShowContainer();
    }

    public void hide() => HideWithBackClick();

    void IHubSheet.Open() => display();

    void IHubSheet.Close() => hide();
}
