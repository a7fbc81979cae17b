using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Platform;
using Random = StyleDuel.Engine.Random;

namespace StyleDuel.Game.Match;

public sealed partial class AIController
{
    /// <summary>Adds every unlocked item of the level to the opponent's pools (never twice); the pools persist for the run.</summary>
    public void addLevelItemsToAIForAIUse()
    {
        AddDressToAI(); AddTopsToAI(); AddBottomsToAI(); AddShoesToAI(); AddPurseToAI(); AddBraceletsToAI();
        AddHeadAccessoriesToAI(); AddScarvesToAI(); AddLipstickToAI(); AddEarringsToAI(); AddshadowToAI(); AddHairToAI();
        AddNecklaceToAI(); AddLensToAI();
    }

    private void AddUnlocked(PlayerState category)
    {
        var level = currentLevel;
        if (level == null) return;
        foreach (var record in WardrobeRules.OpponentListFor(level, category))
            if (!record.locked) level.AiItemsassign.AddUnique(category, record.item);
    }

    public void AddDressToAI() => AddUnlocked(PlayerState.Dress);
    public void AddTopsToAI() => AddUnlocked(PlayerState.Top);
    public void AddBottomsToAI() => AddUnlocked(PlayerState.Bottom);
    public void AddShoesToAI() => AddUnlocked(PlayerState.Shoes);
    public void AddPurseToAI() => AddUnlocked(PlayerState.Purse);
    public void AddBraceletsToAI() => AddUnlocked(PlayerState.bracelet);
    public void AddHeadAccessoriesToAI() => AddUnlocked(PlayerState.headAccessories);
    public void AddScarvesToAI() => AddUnlocked(PlayerState.scarfs);
    public void AddLipstickToAI() => AddUnlocked(PlayerState.Lipstick);
    public void AddEarringsToAI() => AddUnlocked(PlayerState.Earrings);
    public void AddshadowToAI() => AddUnlocked(PlayerState.EyeShadow);
    public void AddHairToAI() => AddUnlocked(PlayerState.Hair);
    public void AddNecklaceToAI() => AddUnlocked(PlayerState.Necklace);
    public void AddLensToAI() => AddUnlocked(PlayerState.Lens);
    public void AddBlushToAI() => AddUnlocked(PlayerState.Blush);
    public void AddEyebrowsToAI() => AddUnlocked(PlayerState.EyeBrows);
    public void AddEyeLashesToAI() => AddUnlocked(PlayerState.Eyelashes);
    public void AddEyelashesToAI() => AddUnlocked(PlayerState.Eyelashes);
    public void AddNosepinsToAI() => AddUnlocked(PlayerState.NosePins);

    /// <summary>
    /// Sets a random entry of the category's pool on <paramref name="main"/> and copies it to <paramref name="partner"/>.
    /// An empty entry is replaced by the first; an empty pool leaves the renderer on its default sprite (logged).
    /// </summary>
    private void Dress(PlayerState category, SpriteRenderer? main, SpriteRenderer? partner = null)
    {
        var pool = currentLevel?.AiItemsassign.PoolFor(category);
        if (pool == null || pool.Count == 0)
        {
            Debug.Log($"the opponent's {category} pool is empty; it keeps its default look there");
            return;
        }
        if (main == null) return;
        var pick = pool[Random.Range(0, pool.Count)];
        main.sprite = pick ?? pool[0];
        if (main.gameObject != null && !main.gameObject.activeSelf) main.gameObject.SetActive(true);
        if (partner != null)
        {
            partner.sprite = main.sprite;
            if (!partner.gameObject.activeSelf) partner.gameObject.SetActive(true);
        }
    }

    public void ChooseRandomDress() => Dress(PlayerState.Dress, AIDressRef);
    public void ChooseRandomShoes() => Dress(PlayerState.Shoes, AIShoesRef);
    public void ChooseRandomLipstick() => Dress(PlayerState.Lipstick, AILipstickRef);
    public void ChooseRandomEarrings() => Dress(PlayerState.Earrings, AIEarringsRigRef, AIEarringsLeftRef);
    public void ChooseRandomHair() => Dress(PlayerState.Hair, AIHairRef);
    public void ChooseRandomEyeShadow() => Dress(PlayerState.EyeShadow, AIEyeShadowLeftRef, AIEyeShadowRightRef);
    public void ChooseRandomNecklace() => Dress(PlayerState.Necklace, AINecklaceRef);
    public void ChooseRandomPurse() => Dress(PlayerState.Purse, AIPurseRef);
    public void ChooseRandomLens() => Dress(PlayerState.Lens, AILensRightRef, AILensLeftRef);

    /// <summary>Blush while its unlock key exists; otherwise lipstick and eye shadow in its place.</summary>
    public void ChooseRandomBlush()
    {
        if (!PlayerPrefs.HasKey(PrefKeys.BlushCategoryUnlocked)) { ChooseRandomLipstick(); ChooseRandomEyeShadow(); return; }
        Dress(PlayerState.Blush, AIBlushRightRef, AIBlushLeftRef);
    }

    /// <summary>Nose pins while their unlock key exists; otherwise lipstick in their place.</summary>
    public void ChooseRandomNosePins()
    {
        if (!PlayerPrefs.HasKey(PrefKeys.NosepinsCategoryUnlocked)) { ChooseRandomLipstick(); return; }
        Dress(PlayerState.NosePins, AINosePinsRef);
    }

    /// <summary>Eyebrows while their unlock key exists; otherwise lipstick and lenses in their place.</summary>
    public void ChooseRandomEyeBrows()
    {
        if (!PlayerPrefs.HasKey(PrefKeys.EyebrowsCategoryUnlocked)) { ChooseRandomLipstick(); ChooseRandomLens(); return; }
        Dress(PlayerState.EyeBrows, AIEyeBrowsRef);
    }
}
