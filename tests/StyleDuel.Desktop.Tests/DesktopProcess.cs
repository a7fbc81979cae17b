using System.Diagnostics;

namespace StyleDuel.Desktop.Tests;

/// <summary>Runs the built desktop game (same configuration as the tests) as a child process.</summary>
public static class DesktopProcess
{
    public sealed record Result(int exitCode, string stdout, string stderr);

    /// <summary>src/StyleDuel.Desktop/bin/&lt;configuration&gt;/&lt;tfm&gt;/StyleDuel.Desktop.dll, found from the test output folder.</summary>
    public static string DllPath()
    {
        // The test output path ends in the configuration and then the framework folder, so its
        // last two names complete the game's path.
        var testBin = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string tfm = testBin.Name, configuration = testBin.Parent!.Name;
        for (var d = testBin; d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "StyleDuel.slnx")))
                return Path.Combine(d.FullName, "src", "StyleDuel.Desktop", "bin", configuration, tfm, "StyleDuel.Desktop.dll");
        throw new FileNotFoundException("repository root (StyleDuel.slnx) not found above " + testBin.FullName);
    }

    /// <summary>Finds an executable on PATH.</summary>
    public static string? Which(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);

    /// <summary>Runs <paramref name="fileName"/> with arguments, optionally editing the environment; kills it after the timeout.</summary>
    public static Result Run(string fileName, IEnumerable<string> args, TimeSpan timeout, Action<IDictionary<string, string?>>? environment = null)
    {
        var info = new ProcessStartInfo(fileName) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        // The child's variables start as a copy of this process's, so an edit here affects the
        // child alone.
        environment?.Invoke(info.Environment);
        using var p = Process.Start(info)!;
        // Both pipes are read before waiting: a child that fills an unread pipe blocks on its
        // write and would never exit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            // The game may be a grandchild, as under xvfb-run. Left alive, it would hold the pipes
            // open, and reading stderr.Result below would hang.
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            throw new TimeoutException($"{fileName} {string.Join(' ', args)} did not exit within {timeout.TotalSeconds} s\n{stderr.Result}");
        }
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>
    /// bin/Release/native/StyleDuel.Desktop beside the managed build the tests run: the program a release build
    /// makes and `dotnet run -c Release` starts. Skips the test where no native program is made (not a release
    /// build, or no C compiler to link it with).
    /// </summary>
    public static string NativePath()
    {
        var configuration = Directory.GetParent(Path.GetDirectoryName(DllPath())!)!;
        Skip.If(configuration.Name != "Release", "only a release build makes the native program");
        Skip.If(Which("clang") == null && Which("gcc") == null,
            "no C compiler to link the native program with (apt-get install -y --no-install-recommends gcc libc6-dev)");
        string native = Path.Combine(configuration.FullName, "native", "StyleDuel.Desktop");
        Assert.True(File.Exists(native), $"the release build made no native program at {native}");
        return native;
    }

    /// <summary>What starts the game: the managed dll under dotnet, or the native program.</summary>
    public static string[] GameCommand(bool native) => native ? [NativePath()] : ["dotnet", DllPath()];

    /// <summary>Runs the game (the managed dll with dotnet, or the native program).</summary>
    public static Result RunGame(IEnumerable<string> args, TimeSpan timeout, Action<IDictionary<string, string?>>? environment = null,
        bool native = false)
    {
        var command = GameCommand(native);
        return Run(command[0], command.Skip(1).Concat(args), timeout, environment);
    }
}
