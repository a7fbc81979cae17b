namespace StyleDuel.Game.Content.Levels;

/// <summary>The level catalogue is malformed or inconsistent; the message names the file, the level and the field.</summary>
public sealed class CatalogueException : Exception
{
    public string file { get; }
    public string level { get; }
    public string field { get; }

    public CatalogueException(string file, string level, string field, string problem, Exception? inner = null)
        : base(Compose(file, level, field, problem), inner)
    {
        this.file = file; this.level = level; this.field = field;
    }

    private static string Compose(string file, string level, string field, string problem)
    {
        var where = file;
        if (level.Length > 0) where += $", {level}";
        if (field.Length > 0) where += $", field '{field}'";
        return $"level catalogue: {where}: {problem}";
    }
}
