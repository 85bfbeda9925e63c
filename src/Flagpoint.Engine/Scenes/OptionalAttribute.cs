namespace Flagpoint.Engine;

/// <summary>Marks a link that may be empty in a finished scene, so that the check for missing links passes over it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OptionalAttribute : Attribute;
