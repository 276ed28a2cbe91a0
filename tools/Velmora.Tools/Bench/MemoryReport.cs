namespace Velmora.Tools;

/// <summary>What the <see cref="MemoryProbe"/> found, in megabytes of 2^20 bytes.</summary>
/// <param name="Resident">After each battle.</param>
/// <param name="Managed">After each battle, what the last collection left on the heap.</param>
/// <param name="Committed">After each battle, what the collector held from the system for the heap.</param>
/// <param name="CHeld">After each battle, what glibc's allocator held from the system for the C heap; empty on another one.</param>
/// <param name="CFree">After each battle, what of that lay unused inside its heaps.</param>
/// <param name="CHeaps">After each battle, how many heaps it kept.</param>
/// <param name="Peak">The most that was ever resident.</param>
/// <param name="BeforeBattles">The most that was resident up to the start of the first battle: the launch and the menu.</param>
internal sealed record MemoryReport(
    List<long> Resident,
    List<long> Managed,
    List<long> Committed,
    List<long> CHeld,
    List<long> CFree,
    List<int> CHeaps,
    long Peak, long BeforeBattles);
