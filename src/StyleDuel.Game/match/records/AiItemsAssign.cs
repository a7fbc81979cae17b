using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>
/// The opponent's sprite pools of one level. The catalogue may pre-fill them; the match adds the worn sprites
/// of unlocked items and never adds a sprite a pool already holds. The pools only grow during a run.
/// </summary>
public sealed class AiItemsAssign
{
    public List<Sprite> dress = new();
    public List<Sprite> top = new();
    public List<Sprite> bottom = new();
    public List<Sprite> shoes = new();
    public List<Sprite> purse = new();
    public List<Sprite> lipstick = new();
    public List<Sprite> eyebrows = new();
    public List<Sprite> eyeshadow = new();
    public List<Sprite> nosepins = new();
    public List<Sprite> necklace = new();
    public List<Sprite> lens = new();
    public List<Sprite> hair = new();
    public List<Sprite> blush = new();
    public List<Sprite> earrings = new();
    public List<Sprite> eyelashes = new();
    /// <summary>Never filled or read.</summary>
    public List<Sprite> hats = new();
    public List<Sprite> bracelets = new();
    public List<Sprite> headAccessories = new();
    public List<Sprite> scarves = new();

    /// <summary>The pool that holds sprites of <paramref name="category"/>.</summary>
    public List<Sprite> PoolFor(PlayerState category) => category switch
    {
        PlayerState.Dress => dress,
        PlayerState.Top => top,
        PlayerState.Bottom => bottom,
        PlayerState.Shoes => shoes,
        PlayerState.Purse => purse,
        PlayerState.Lipstick => lipstick,
        PlayerState.EyeBrows => eyebrows,
        PlayerState.EyeShadow => eyeshadow,
        PlayerState.NosePins => nosepins,
        PlayerState.Necklace => necklace,
        PlayerState.Lens => lens,
        PlayerState.Hair => hair,
        PlayerState.Blush => blush,
        PlayerState.Earrings => earrings,
        PlayerState.Eyelashes => eyelashes,
        PlayerState.bracelet => bracelets,
        PlayerState.headAccessories => headAccessories,
        PlayerState.scarfs => scarves,
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };

    /// <summary>Appends <paramref name="sprite"/> unless the pool already holds it; true when added.</summary>
    public bool AddUnique(PlayerState category, Sprite? sprite)
    {
        if (sprite == null) return false;
        var pool = PoolFor(category);
        if (pool.Contains(sprite)) return false;
        pool.Add(sprite);
        return true;
    }
}
