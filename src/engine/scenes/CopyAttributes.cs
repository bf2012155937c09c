namespace VornZededoz.Engine;

/// <summary>Run-time state: a copy of the component keeps what its constructor gave the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>A plain object with state of its own: each copy of a component that holds one gets its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
