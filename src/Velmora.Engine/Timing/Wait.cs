namespace Velmora.Engine;
public readonly struct Wait;
