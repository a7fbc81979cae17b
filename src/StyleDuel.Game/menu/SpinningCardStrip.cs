using System.Numerics;
using StyleDuel.Engine;

namespace StyleDuel.Game.Menu;

/// <summary>Scrolls its cards sideways in an endless loop while active (the spinning list of the level draw).</summary>
public sealed class SpinningCardStrip : MonoBehaviour
{
    public List<RectTransform> cards = new();
    public float spacing = 440f;
    /// <summary>Canvas pixels per second.</summary>
    public float speed = 2600f;
    private float _offset;

    protected override void Update()
    {
        if (cards.Count == 0) return;
        _offset += speed * Time.deltaTime;
        float total = spacing * cards.Count;
        float centre = rectTransform != null ? rectTransform.rect.width / 2 : 540f;
        for (int i = 0; i < cards.Count; i++)
        {
            float x = (i * spacing + _offset) % total;
            var p = cards[i].anchoredPosition;
            cards[i].anchoredPosition = new Vector2(centre + x - total / 2, p.Y);
        }
    }
}
