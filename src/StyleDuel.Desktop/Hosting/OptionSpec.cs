namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// One command-line flag: its name, the placeholder of its value (null for a switch), help text, and how the
/// value folds into the options. <see cref="Apply"/> throws <see cref="FormatException"/> on a bad value.
/// </summary>
public sealed record OptionSpec(string Name, string? Value, string Help, Func<HostOptions, string, HostOptions> Apply);
