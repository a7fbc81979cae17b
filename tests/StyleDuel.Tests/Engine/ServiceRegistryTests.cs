/*
 * Checks that static slots, values and events hold their state per engine. The three static fields
 * are shared by the tests, but what they return depends on which engine is current. Creating a
 * host makes its engine current, and disposing the host leaves no current engine, which the last
 * test needs as its starting point.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Services;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

/// <summary>Class-wide names keep their state in the engine that runs them, never in the process.</summary>
public sealed class ServiceRegistryTests
{
    private sealed class Thing : MonoBehaviour { }

    private static readonly InstanceSlot<Thing> Slot = new();
    private static readonly EngineValue<int> Value = new(7);
    private static readonly EngineEvent<Action<int>> Changed = new();

    private sealed class Disposable : IDisposable
    {
        public int disposed;
        public void Dispose() => disposed++;
    }

    [Fact]
    public void TwoEngines_KeepTheirOwnInstanceValueAndListeners()
    {
        using var a = TestHost.Create();
        var thingA = new GameObject("A").AddComponent<Thing>();
        Slot.Set(thingA);
        Value.value = 1;
        var heardA = new List<int>();
        Changed.Add(heardA.Add);

        // Creating the second host makes its engine current, so the same static fields read as
        // fresh: no instance, the initial 7, no handler.
        using var b = TestHost.Create();
        Assert.Null(Slot.current);
        Assert.Equal(7, Value.value);
        Assert.Null(Changed.handler);
        var heardB = new List<int>();
        Changed.Add(heardB.Add);
        Changed.handler?.Invoke(2);

        // Switching back restores the first engine's state. The 2 was raised while b was current
        // and the 3 while a is, so each list holds one number.
        a.engine.MakeCurrent();
        Assert.Same(thingA, Slot.current);
        Assert.Equal(1, Value.value);
        Changed.handler?.Invoke(3);
        Assert.Equal(new[] { 3 }, heardA);
        Assert.Equal(new[] { 2 }, heardB);
    }

    [Fact]
    public void InstanceSlot_ForgetsDestroyedObjects_AndLooksUpWhenEmpty()
    {
        using var h = TestHost.Create();
        var first = new GameObject("First").AddComponent<Thing>();
        // Nothing has set the slot, so Get has to find the component by looking it up.
        Assert.Same(first, Slot.Get());
        EngineObject.Destroy(first.gameObject);
        h.Step();
        Assert.Null(Slot.current);
        var second = new GameObject("Second").AddComponent<Thing>();
        Assert.Same(second, Slot.Get());
        // Clear names the expected holder, so a late call for the old object leaves its successor
        // in place.
        Slot.Clear(first);
        Assert.Same(second, Slot.current);
        Slot.Clear(second);
        Assert.Null(Slot.current);
    }

    [Fact]
    public void Shutdown_DisposesServices_AndDropsState()
    {
        var h = TestHost.Create();
        var service = h.engine.services.GetOrAdd(() => new Disposable());
        Assert.Same(service, h.engine.services.GetOrAdd(() => new Disposable()));
        Value.value = 3;
        Changed.Add(_ => { });
        // Disposed by hand because the asserts below look at what remains after shutdown.
        h.Dispose();
        Assert.Equal(1, service.disposed);
        Assert.Null(GameEngine.Current);
        Assert.Equal(7, Value.value);
        Assert.Null(h.engine.services.Get<Disposable>());
    }

    [Fact]
    public void Events_RemoveLastListener_LeavesNoHandler()
    {
        using var h = TestHost.Create();
        Action<int> l = _ => { };
        Changed.Add(l);
        Changed.Remove(l);
        Assert.Null(Changed.handler);
        // Removing a listener that is already gone must not throw.
        Changed.Remove(l);
    }

    [Fact]
    public void EngineValue_WrittenWithNoEngine_Throws()
    {
        Assert.Null(GameEngine.Current);
        // Without an engine a read falls back to the initial value, but a write has nowhere to be
        // kept.
        Assert.Equal(7, Value.value);
        Assert.Throws<InvalidOperationException>(() => Value.value = 1);
    }
}
