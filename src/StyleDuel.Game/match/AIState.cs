namespace StyleDuel.Game.Match;

/// <summary>How the computer opponent dresses; each value fixes its categories and its score range.</summary>
public enum AIState
{
    onlyFullDress = 0,
    onlyFullDress2_Shoes_Bags = 1,
    onlyTop_Bottom = 2,
    onlyTop_Bottom2_Shoes_Bags = 3,
    fullDressWith2Makeup = 4,
    fullDressWith2Makeup_Shoes_Bags = 5,
    fullDressWith4Makeup = 6,
    fullDressWith4Makeup_Shoes_Bags = 7,
    fullDressWith6Makeup = 8,
    fullDressWith6Makeup_Shoes_Bags = 9,
}
