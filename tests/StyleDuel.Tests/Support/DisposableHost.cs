using StyleDuel.Engine.Hosting;

namespace StyleDuel.Tests.Support;

/// <summary>Pairs a runner with cleanup for tests that return it from a helper.</summary>
public sealed class DisposableHost(HeadlessRunner h) : IDisposable
{
    public readonly HeadlessRunner h = h;
    public void Dispose() => h.Dispose();
}
