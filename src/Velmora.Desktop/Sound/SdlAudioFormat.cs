using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>What is asked of a sound device, laid out as SDL reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct SdlAudioFormat
{
    public const ushort Signed16Bit = 0x8010;

    public int SampleRate;
    public ushort SampleType;
    public byte Channels;
    public byte Silence;
    public ushort BufferFrames;
    public ushort Padding;
    public uint BufferBytes;
    public delegate* unmanaged[Cdecl]<nint, short*, int, void> Fill;
    public nint FillData;
}
