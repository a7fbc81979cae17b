/*
 * Fills the opponent's item pools from the level's unlocked records and dresses the model from
 * them. AddToPool copies items into the pools, which belong to the level object and not to this
 * controller; Choose later draws one entry and puts it on a renderer and, for paired parts, on its
 * partner. Choosers maps the opponent's state to the choosers to run and their order. Pools must
 * be filled before dressing, since an empty pool leaves its renderer unchanged. Blush, nose pins
 * and eyebrows also depend on a saved unlock key and fall back to other categories without it.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using Random = StyleDuel.Engine.Random;

namespace StyleDuel.Game.Match;

public sealed partial class AIController
{
    /// <summary>
    /// Without a level this does nothing. Locked records are skipped, and AddUnique keeps a
    /// repeated call from adding an item twice, so an item unlocked later can be picked up by
    /// calling again.
    /// </summary>
    private void AddToPool(PlayerState category)
    {
        var level = Level;
        if (level == null) return;
        foreach (var record in WardrobeRules.OpponentListFor(level, category))
            if (!record.locked) level.AiItemsassign.AddUnique(category, record.item);
    }

    /// <summary>Adds every unlocked item of the level to its pool, in the fixed category order.</summary>
    public void addLevelItemsToAIForAIUse()
    {
        PlayerState[] order =
        {
            PlayerState.Dress, PlayerState.Top, PlayerState.Bottom, PlayerState.Shoes, PlayerState.Purse, PlayerState.bracelet,
            PlayerState.headAccessories, PlayerState.scarfs, PlayerState.Lipstick, PlayerState.Earrings, PlayerState.EyeShadow,
            PlayerState.Hair, PlayerState.Necklace, PlayerState.Lens,
        };
        foreach (var c in order) AddToPool(c);
    }

    public void AddDressToAI() => AddToPool(PlayerState.Dress);
    public void AddTopsToAI() => AddToPool(PlayerState.Top);
    public void AddBottomsToAI() => AddToPool(PlayerState.Bottom);
    public void AddShoesToAI() => AddToPool(PlayerState.Shoes);
    public void AddPurseToAI() => AddToPool(PlayerState.Purse);
    public void AddBraceletsToAI() => AddToPool(PlayerState.bracelet);
    public void AddHeadAccessoriesToAI() => AddToPool(PlayerState.headAccessories);
    public void AddScarvesToAI() => AddToPool(PlayerState.scarfs);
    public void AddLipstickToAI() => AddToPool(PlayerState.Lipstick);
    public void AddEarringsToAI() => AddToPool(PlayerState.Earrings);
    public void AddshadowToAI() => AddToPool(PlayerState.EyeShadow);
    public void AddHairToAI() => AddToPool(PlayerState.Hair);
    public void AddNecklaceToAI() => AddToPool(PlayerState.Necklace);
    public void AddLensToAI() => AddToPool(PlayerState.Lens);
    /// <summary>
    /// Blush, EyeBrows, Eyelashes and NosePins are not in the list of addLevelItemsToAIForAIUse, so
    /// that method leaves their pools alone; this method and those below fill them.
    /// </summary>
    public void AddBlushToAI() => AddToPool(PlayerState.Blush);
    public void AddEyebrowsToAI() => AddToPool(PlayerState.EyeBrows);
    public void AddEyeLashesToAI() => AddToPool(PlayerState.Eyelashes);
    /// <summary>
    /// Differs from the method above only in the case of one letter and fills the same pool.
    /// </summary>
    public void AddEyelashesToAI() => AddToPool(PlayerState.Eyelashes);
    public void AddNosepinsToAI() => AddToPool(PlayerState.NosePins);

    /// <summary>Dresses the categories of the state in order, then draws the score.</summary>
    public void ChooseRandomlyAccordingToRandomAiState()
    {
        defaultAITop?.SetActive(false);
        defaultAIBottom?.SetActive(false);
        // Order matters where a fallback repeats a category: in fullDressWith4Makeup without the
        // blush key, lipstick is drawn once by its own chooser and again by the blush chooser, and
        // the later draw stays.
        foreach (var chooser in Choosers(aistateAssign)) chooser();
        var (min, max) = ScoreRange(aistateAssign);
        AIScore = Random.Range(min, max);
    }

    /// <summary>
    /// Go by the lists, not the state names: onlyTop_Bottom runs dress and shoes, and no arm draws
    /// a top, bottom or purse. The last arm serves fullDressWith6Makeup_Shoes_Bags and also any
    /// value outside the enum.
    /// </summary>
    private Action[] Choosers(AIState state) => state switch
    {
        AIState.onlyFullDress => new Action[] { ChooseRandomDress },
        AIState.onlyFullDress2_Shoes_Bags => new Action[] { ChooseRandomHair, ChooseRandomDress, ChooseRandomShoes, ChooseRandomLipstick, ChooseRandomEarrings },
        AIState.onlyTop_Bottom => new Action[] { ChooseRandomDress, ChooseRandomShoes },
        AIState.onlyTop_Bottom2_Shoes_Bags => new Action[] { ChooseRandomEyeShadow, ChooseRandomDress, ChooseRandomShoes, ChooseRandomLipstick, ChooseRandomEarrings, ChooseRandomNosePins },
        AIState.fullDressWith2Makeup => new Action[] { ChooseRandomDress, ChooseRandomShoes, ChooseRandomLipstick },
        AIState.fullDressWith2Makeup_Shoes_Bags => new Action[] { ChooseRandomDress, ChooseRandomShoes, ChooseRandomLipstick, ChooseRandomEyeShadow, ChooseRandomNecklace, ChooseRandomEarrings },
        AIState.fullDressWith4Makeup => new Action[] { ChooseRandomDress, ChooseRandomShoes, ChooseRandomLipstick, ChooseRandomEarrings, ChooseRandomBlush },
        AIState.fullDressWith4Makeup_Shoes_Bags => new Action[] { ChooseRandomDress, ChooseRandomShoes, ChooseRandomLipstick, ChooseRandomEyeShadow, ChooseRandomNecklace, ChooseRandomHair },
        AIState.fullDressWith6Makeup => new Action[] { ChooseRandomDress, ChooseRandomShoes, ChooseRandomEarrings, ChooseRandomHair, ChooseRandomBlush },
        _ => new Action[] { ChooseRandomDress, ChooseRandomShoes, ChooseRandomLipstick, ChooseRandomEyeShadow, ChooseRandomNecklace, ChooseRandomEarrings, ChooseRandomHair, ChooseRandomNosePins, ChooseRandomBlush },
    };

    /// <summary>Sets a random pool entry on <paramref name="main"/> (the first entry when the drawn one is empty) and copies it to <paramref name="partner"/>.</summary>
    private void Choose(PlayerState category, SpriteRenderer? main, SpriteRenderer? partner = null)
    {
        var level = Level;
        if (level == null || main == null) return;
        var pool = level.AiItemsassign.PoolFor(category);
        // Leaves sprite and visibility untouched, and keeps the draw below from indexing an empty
        // list.
        if (pool.Count == 0) return;
        main.sprite = pool[Random.Range(0, pool.Count)];
        // This favours the first entry: in a pool of four whose third entry is empty, draws 0 and
        // 2 both end at entry 0.
        if (main.sprite == null) main.sprite = pool[0];
        main.gameObject.SetActive(true);
        // The partner copies the sprite instead of drawing its own, so left and right match.
        if (partner != null)
        {
            partner.sprite = main.sprite;
            partner.gameObject.SetActive(true);
        }
    }

    public void ChooseRandomDress() => Choose(PlayerState.Dress, AIDressRef);
    public void ChooseRandomShoes() => Choose(PlayerState.Shoes, AIShoesRef);
    public void ChooseRandomLipstick() => Choose(PlayerState.Lipstick, AILipstickRef);
    public void ChooseRandomEarrings() => Choose(PlayerState.Earrings, AIEarringsRigRef, AIEarringsLeftRef);
    public void ChooseRandomHair() => Choose(PlayerState.Hair, AIHairRef);
    public void ChooseRandomEyeShadow() => Choose(PlayerState.EyeShadow, AIEyeShadowLeftRef, AIEyeShadowRightRef);
    public void ChooseRandomNecklace() => Choose(PlayerState.Necklace, AINecklaceRef);
    public void ChooseRandomPurse() => Choose(PlayerState.Purse, AIPurseRef);
    public void ChooseRandomLens() => Choose(PlayerState.Lens, AILensRightRef, AILensLeftRef);

    public void ChooseRandomBlush()
    {
        // Only the key's existence counts, not its value. In fullDressWith6Makeup, a missing key
        // means lipstick and eye shadow join the dress, shoes, earrings and hair already drawn.
        if (!PlayerPrefs.HasKey("BlushCategoryUnlocked")) { ChooseRandomLipstick(); ChooseRandomEyeShadow(); return; }
        Choose(PlayerState.Blush, AIBlushRightRef, AIBlushLeftRef);
    }

    public void ChooseRandomNosePins()
    {
        if (!PlayerPrefs.HasKey("NosepinsCategoryUnlocked")) { ChooseRandomLipstick(); return; }
        Choose(PlayerState.NosePins, AINosePinsRef);
    }

    /// <summary>
    /// No arm of Choosers lists this method, so it runs only when called directly. Its fallback is
    /// also where ChooseRandomLens is used.
    /// </summary>
    public void ChooseRandomEyeBrows()
    {
        if (!PlayerPrefs.HasKey("EyebrowsCategoryUnlocked")) { ChooseRandomLipstick(); ChooseRandomLens(); return; }
        Choose(PlayerState.EyeBrows, AIEyeBrowsRef);
    }
}
