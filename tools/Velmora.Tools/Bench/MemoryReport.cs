namespace Velmora.Tools;

/// <summary>What the <see cref="MemoryProbe"/> found, in megabytes of 2^20 bytes.</summary>
/// <param name="Resident">After each battle.</param>
/// <param name="Managed">After each battle, what the last collection left on the heap.</param>
/// <param name="Committed">After each battle, what the collector held from the system for the heap.</param>
/// <param name="Peak">The most that was ever resident.</param>
/// <param name="BeforeBattles">The most that was resident up to the start of the first battle: the launch and the menu.</param>
internal sealed record MemoryReport(List<long> Resident, List<long> Managed, List<long> Committed, long Peak, long BeforeBattles);
