namespace Kerbside.Engine.Scenes;

/// <summary>Spawned copies refer to the same instance of this class, or of this field's value, as their template.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;

/// <summary>Run-time state that a spawned copy starts without: the field, or any field of this class, is null or zero.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
