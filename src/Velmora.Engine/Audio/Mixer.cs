namespace Velmora.Engine;

/// <summary>Mixes the playing sounds into one stereo stream. The game starts and stops them; the device's thread reads.</summary>
public sealed class Mixer(SoundBank bank) : ISoundOutput
{
    public const int OneShotLimit = 24;
    public const int CopyLimit = 4;

    /// <summary>The frames that the voices are mixed in at a time.</summary>
    public const int BlockFrames = 256;

    // Copies of a clip that start closer together than this are heard as one, only louder.
    private const float SameMomentSeconds = 0.03f;

    // The limiter ducks at once and takes about a fifth of a second to recover.
    private const float LimiterRecovery = 5f / Waveform.SampleRate;

    private readonly Lock gate = new();
    private readonly List<MixerVoice> voices = [];
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private float limiterGain = 1f;

    public int VoiceCount
    {
        get
        {
            lock (gate)
            {
                return voices.Count;
            }
        }
    }

    public void Play(ISoundEmitter emitter, SoundClip clip)
    {
        lock (gate)
        {
            Stop(emitter, ringOut: true);
            voices.Add(new MixerVoice(emitter, clip, bank.Load(clip), isOneShot: false));
        }
    }

    public void PlayOneShot(ISoundEmitter emitter, SoundClip clip, float volume)
    {
        lock (gate)
        {
            var twin = voices.Find(voice => IsLiveOneShot(voice) && voice.Clip == clip && voice.Age < SameMomentSeconds);
            if (twin is not null && twin.Emitter.Volume >= emitter.Volume)
            {
                twin.Volume = MathF.Max(twin.Volume, volume);
                return;
            }

            MakeRoom(CopyLimit, voice => IsLiveOneShot(voice) && voice.Clip.Recipe == clip.Recipe);
            MakeRoom(OneShotLimit, IsLiveOneShot);
            voices.Add(new MixerVoice(emitter, clip, bank.Load(clip), isOneShot: true) { Volume = volume });
        }
    }

    public void Stop(ISoundEmitter emitter, bool ringOut)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.IsStopping |= voice.Emitter == emitter && !(ringOut && voice.IsOneShot);
            }
        }
    }

    /// <summary>
    /// How many times a voice has sat out a block, since its samples were not read from the store in time. It is counted on
    /// the device's thread.
    /// </summary>
    public int Dropouts { get; private set; }

    /// <summary>Gives the next frames, left then right, at <see cref="Waveform.SampleRate"/>.</summary>
    public void Read(Span<short> output)
    {
        while (output.Length >= 2)
        {
            var mix = block.AsSpan(0, Math.Min(block.Length, output.Length / 2));
            MixVoices(mix);
            Limit(mix, output);
            output = output[(mix.Length * 2)..];
        }
    }

    private static bool IsLiveOneShot(MixerVoice voice) => voice.IsOneShot && !voice.IsStopping;

    // The oldest gives way: it has mostly died away already. Music and loops are never cut.
    private void MakeRoom(int limit, Func<MixerVoice, bool> competes)
    {
        if (voices.Count(competes) >= limit)
        {
            voices.First(competes).IsStopping = true;
        }
    }

    private void MixVoices(Span<Vector2> mix)
    {
        mix.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                var goesOn = voices[i].AddTo(mix);
                Dropouts += voices[i].WasBehind ? 1 : 0;
                if (!goesOn)
                {
                    voices[i].Close();
                    voices.RemoveAt(i);
                }
            }
        }
    }

    private void Limit(ReadOnlySpan<Vector2> mix, Span<short> output)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            var peak = MathF.Max(MathF.Abs(mix[i].X), MathF.Abs(mix[i].Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, 1 / MathF.Max(1, peak));
            output[2 * i] = SoftClip.ToSample(mix[i].X * limiterGain);
            output[2 * i + 1] = SoftClip.ToSample(mix[i].Y * limiterGain);
        }
    }
}
