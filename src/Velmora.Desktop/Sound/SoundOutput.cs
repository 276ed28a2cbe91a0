using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Velmora.Game;

namespace Velmora.Desktop;

/// <summary>Feeds the mixer to the sound device. The device pulls on its own thread, so a slow frame never breaks the sound.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    // 16 ms: short enough for a click to be heard at once.
    private const ushort BufferFrames = 512;

    private readonly uint device;
    private GCHandle<Mixer> mixerHandle;

    private SoundOutput(Mixer mixer)
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SdlAudioFormat
        {
            SampleRate = Waveform.SampleRate,
            SampleType = SdlAudioFormat.Signed16Bit,
            Channels = 2,
            BufferFrames = BufferFrames,
            Fill = &Fill,
            FillData = GCHandle<Mixer>.ToIntPtr(mixerHandle),
        };
        device = Sdl.StartSystem(Sdl.AudioSystem) == 0 ? Sdl.OpenAudioDevice(0, 0, &format, 0, 0) : 0;
    }

    /// <summary>
    /// Gives the current runtime sound for as long as it lives. Without a device the game goes on muted. The music and the
    /// sound effects are kept in the data folder and read from there as they play; of each only the first moments, which a
    /// voice plays while its ring fills, stay in memory.
    /// </summary>
    public static void Attach(DesktopWindow window, string dataFolder)
    {
        var sounds = Music.All.Concat(Sfx.All).Select(sound => sound.Clip.Recipe);
        var bank = new SoundBank(new SampleFolder(SampleFolder.In(dataFolder)), sounds);
        var mixer = new Mixer(bank);
        var output = Runtime.Provide(new SoundOutput(mixer));
        if (output.device == 0)
        {
            return;
        }

        Runtime.Provide<ISoundOutput>(mixer);
        Sdl.PauseAudioDevice(output.device, 0);
        window.FrameShown += Preload;

        // Not before the first frame, which would wait for the collections that rendering the music sets off.
        void Preload()
        {
            window.FrameShown -= Preload;
            // The store lets go of what no recipe has loaded, so it is tidied only once every one has been.
            var effects = Task.Run(() => bank.Preload(Sfx.All.Select(effect => effect.Clip)));
            var music = Task.Run(() => bank.Preload(Music.All.Select(track => track.Clip)));
            Task.WhenAll(effects, music).ContinueWith(_ => bank.Tidy(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    public void Dispose()
    {
        // Closing waits for the device's thread, so the handle is out of use by the time it is freed.
        Sdl.CloseAudioDevice(device);
        mixerHandle.Dispose();
    }

    /// <summary>An exception must not leave the device's thread, which would end the process untold: the main one ends with it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint data, short* samples, int bytes)
    {
        var buffer = new Span<short>(samples, bytes / sizeof(short));
        try
        {
            GCHandle<Mixer>.FromIntPtr(data).Target.Read(buffer);
        }
        catch (Exception error)
        {
            buffer.Clear();
            FatalErrors.Hand(error);
        }
    }
}
