/*
 * Lays the fields of several event kinds over the same bytes at fixed offsets, so that WindowInput
 * can read an event in place through the pointer SDL passes; Type must be tested before another
 * field is read.
 */
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The fields of SDL's event union that we read; <see cref="Type"/> says which of them hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const uint Window = 0x200;
    public const uint KeyDown = 0x300;
    public const uint TextInput = 0x303;
    public const uint MouseMotion = 0x400;
    public const uint MouseDown = 0x401;
    public const uint MouseUp = 0x402;
    public const uint MouseWheel = 0x403;

    public const byte FocusLost = 13;
    /// <summary>
    /// Two bits, 0x0100 and 0x0200, so masking Modifiers and comparing with 0 passes when either is
    /// set.
    /// </summary>
    public const ushort AltKeys = 0x0300;
    public const byte LeftButton = 1;
    public const byte RightButton = 3;

    [FieldOffset(0)] public uint Type;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(13)] public byte Repeat;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int Key;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(32)] public float WheelNotches;
}
