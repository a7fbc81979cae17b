namespace StyleDuel.Game.Menu;

/// <summary>Interface terms of the menu. There is one language: a term is its own text.</summary>
public static class ScriptLocalization
{
    /// <summary>What the energy timer shows while the meter is full.</summary>
    public const string EnergyBarFull = "Full";

    public static string Get(string Term) => Term;
}
