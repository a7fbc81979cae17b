using StyleDuel.Engine;
using StyleDuel.Engine.Input;

namespace StyleDuel.Game.Platform;

/// <summary>
/// Esc while a full-screen advert shows acts on the advert, never on the screen beneath: it presses the close
/// button when one is showing and is otherwise swallowed. Sits on the advert's panel, so it is the most recently
/// enabled back handler while the advert is up.
/// </summary>
public sealed class AdvertBackGuard : MonoBehaviour, IBackHandler
{
    public AdvertScreen? screen;

    public bool OnBack()
    {
        if (screen != null && screen.canClose) screen.Close();
        return true;
    }
}
