using StyleDuel.Engine;

namespace StyleDuel.Game.Match;

/// <summary>Authored marker on the category strip; it has no behaviour.</summary>
public sealed class CategoryUnlockScript : MonoBehaviour
{
}
