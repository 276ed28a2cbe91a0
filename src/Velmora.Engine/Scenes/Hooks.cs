namespace Velmora.Engine;

/// <summary>The recurring hooks. A node is only called for those its class overrides.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Touch = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
    Started = 16,
}
