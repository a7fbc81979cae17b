using StyleDuel.Game.Match.Records;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// The start-up check of the level catalogue: the exit code when it refused the run (after reporting why), or the
/// levels it read, which the run's engine then uses instead of reading the files again. A window run checks on a
/// worker while the window opens (still hidden), and waits for the outcome before anything is shown.
/// </summary>
public sealed record CatalogueCheck(int? refused, LevelsSO[]? levels)
{
    public static Task<CatalogueCheck> Start(HostOptions options, TextWriter stderr, bool onWorker)
    {
        CatalogueCheck Check()
        {
            int? refused = StartupChecks.Catalogue(options, stderr, out var levels);
            return new CatalogueCheck(refused, levels);
        }
        return onWorker ? Task.Run(Check) : Task.FromResult(Check());
    }
}
