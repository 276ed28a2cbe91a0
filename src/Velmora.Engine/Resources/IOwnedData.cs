namespace Velmora.Engine;

/// <summary>Plain data that belongs to the node holding it: a copy of the node gets its own. Other objects stay shared.</summary>
public interface IOwnedData;
