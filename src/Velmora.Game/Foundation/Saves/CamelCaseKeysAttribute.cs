namespace Velmora.Game;

/// <summary>The record's members are saved under their names with a small first letter.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CamelCaseKeysAttribute : Attribute;
