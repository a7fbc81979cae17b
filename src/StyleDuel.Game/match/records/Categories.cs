namespace StyleDuel.Game.Match.Records;

/// <summary>Authored category locks carried by a level; nothing in the game reads them.</summary>
public sealed class Categories
{
    public bool blushCategoryLocked;
    public bool eyebrowsCategoryLocked;
    public bool nosepinsCategoryLocked;
}
