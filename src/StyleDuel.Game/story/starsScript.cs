using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The result's stars, worked out whenever they are shown: three for a finished look (foundation, lipstick, eye
/// shadow, lenses, brows, hair, earrings, necklace and nose pin, a dress or a top with a bottom, and shoes); two
/// when anything at all is worn; one otherwise. Blush, contour, liner, lashes and bags do not count.
/// </summary>
public sealed class starsScript : MonoBehaviour
{
    /// <summary>Entry 0 the full star, entry 1 the empty one.</summary>
    public Sprite?[] starsSprite = new Sprite?[2];
    public Image?[] stars = new Image?[3];

    private static readonly string[] Finish =
    {
        PrefKeys.foundation, PrefKeys.lipstick, PrefKeys.eyeShadow, PrefKeys.lens, PrefKeys.eyeBrows, PrefKeys.hairs,
        PrefKeys.earrings, PrefKeys.necklaces, PrefKeys.nosepin,
    };

    /// <summary>How many stars the stored look earns (1 to 3).</summary>
    public static int Count()
    {
        bool finished = Finish.All(k => PlayerPrefs.GetInt(k, 0) != 0);
        int dresses = PlayerPrefs.GetInt(PrefKeys.dresses, 0), shirt = PlayerPrefs.GetInt(PrefKeys.defaultShirt, 0), pant = PlayerPrefs.GetInt(PrefKeys.defaultPant, 0);
        int shoes = PlayerPrefs.GetInt(PrefKeys.shoes, 0);
        if (finished && (dresses != 0 || (shirt != 0 && pant != 0)) && shoes != 0) return 3;
        bool any = Finish.Any(k => PlayerPrefs.GetInt(k, 0) != 0) || dresses != 0 || shirt != 0 || pant != 0 || shoes != 0;
        return any ? 2 : 1;
    }

    protected override void OnEnable()
    {
        int n = Count();
        for (int i = 0; i < stars.Length; i++)
            if (stars[i]) stars[i]!.sprite = i < n ? starsSprite[0] : starsSprite[1];
    }
}
