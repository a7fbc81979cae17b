namespace StyleDuel.Game.Menu;

/// <summary>
/// A menu panel whose content is still to come (leaderboard, energy, daily reward): it opens over the hub with
/// its title and a back button, so the hub layout and its navigation are already final.
/// </summary>
public sealed class MenuPanelSlot : MenuPanel
{
    public void display()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        ShowContainer();
    }

    public void hide() => HideWithBackClick();
}
