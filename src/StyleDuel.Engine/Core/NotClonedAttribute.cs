namespace StyleDuel.Engine;

/// <summary>Marks a component field that Instantiate leaves at its default in the copy (run-time caches, handles).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute { }

/// <summary>A field value that knows how to copy itself for an instantiated tree (events, state holders).</summary>
public interface ICloneableField
{
    object CloneFor(CloneMap map);
}
