using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The time service's reply.</summary>
public sealed record TimeModel([property: JsonPropertyName("sysTime2")] string? SysTime2);
