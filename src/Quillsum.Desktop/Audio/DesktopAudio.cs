using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Quillsum.Desktop.Audio;

using Sound = Raylib_cs.Sound;

/// <summary>
/// Plays mono float clips through the sound card. Without one the game runs silent: that is said
/// once in the log and every play is skipped (aliases of invalid sounds would crash the process).
/// </summary>
public sealed class DesktopAudio : IDisposable
{
    /// <summary>Plays of one clip that may overlap; a further play restarts the oldest.</summary>
    private const int VOICES = 4;

    private readonly ConditionalWeakTable<object, Voices> _sounds = [];
    private readonly List<Voices> _all = [];
    private readonly Dictionary<int, List<Playing>> _playing = [];
    private readonly Dictionary<string, Sound> _voices = new(StringComparer.Ordinal);
    private Sound? _voice;
    private float _effectsGain = 1f;

    public DesktopAudio(Action<string> log)
    {
        AlsaQuiet.Apply();
        // The library's own warning would repeat ours.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
        {
            log("No sound device could be opened; the game runs silent.");
        }
    }

    public bool IsReady { get; }

    /// <summary>Volume over all sounds, 0 to 1.</summary>
    public void SetMasterVolume(float volume)
    {
        if (IsReady)
        {
            Raylib.SetMasterVolume(Math.Clamp(volume, 0f, 1f));
        }
    }

    /// <summary>The gain of every sound but the voice (lowered while it speaks); applies to sounds already playing.</summary>
    public void SetEffectsGain(float gain)
    {
        gain = Math.Clamp(gain, 0f, 1f);
        if (gain == _effectsGain)
        {
            return;
        }

        _effectsGain = gain;
        foreach (var playing in _playing.Values)
        {
            foreach (var p in playing)
            {
                Raylib.SetSoundVolume(p.Sound, p.Volume * gain);
            }
        }
    }

    /// <summary>Says a voice clip from its file, loaded the first time it is said; a missing or unreadable file is silence.</summary>
    public void PlayVoice(string? path)
    {
        StopVoice();
        if (!IsReady || path is null)
        {
            return;
        }

        if (!_voices.TryGetValue(path, out var sound))
        {
            sound = Raylib.LoadSound(path);
            _voices[path] = sound;
        }

        if (Raylib.IsSoundValid(sound))
        {
            Raylib.PlaySound(sound);
            _voice = sound;
        }
    }

    public void StopVoice()
    {
        if (_voice is { } voice)
        {
            Raylib.StopSound(voice);
            _voice = null;
        }
    }

    /// <summary>Unloads the voice clips said so far (a new screen loads its own when it speaks).</summary>
    public void ForgetVoices()
    {
        StopVoice();
        foreach (var sound in _voices.Values)
        {
            if (Raylib.IsSoundValid(sound))
            {
                Raylib.UnloadSound(sound);
            }
        }

        _voices.Clear();
    }

    /// <summary>
    /// Plays a clip for a sound source; the sound is made from its samples the first time and kept
    /// with the clip. A plain play replaces the source's own sound, a one-shot plays beside it.
    /// </summary>
    public void Play(object clip, float[] samples, int sampleRate, float volume, bool loop, int sourceId, bool oneShot = false)
    {
        if (!IsReady || samples.Length == 0 || sampleRate <= 0)
        {
            return;
        }

        if (!_sounds.TryGetValue(clip, out var voices))
        {
            voices = Voices.Create(samples, sampleRate);
            _sounds.Add(clip, voices);
            _all.Add(voices);
        }

        if (!_playing.TryGetValue(sourceId, out var playing))
        {
            playing = [];
            _playing[sourceId] = playing;
        }

        if (!oneShot)
        {
            StopWhere(playing, p => !p.OneShot);
        }

        volume = Math.Clamp(volume, 0f, 1f);
        if (voices.Play(volume * _effectsGain) is { } sound)
        {
            playing.Add(new Playing(sound, loop && !oneShot, oneShot, volume));
        }
    }

    /// <summary>Stops everything the source plays.</summary>
    public void Stop(int sourceId)
    {
        if (_playing.Remove(sourceId, out var playing))
        {
            StopWhere(playing, _ => true);
        }
    }

    /// <summary>Call once a frame: restarts looping sounds that ran out and forgets finished ones.</summary>
    public void Update()
    {
        foreach (var playing in _playing.Values)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (Raylib.IsSoundPlaying(playing[i].Sound))
                {
                    continue;
                }

                if (playing[i].Loop)
                {
                    Raylib.PlaySound(playing[i].Sound);
                }
                else
                {
                    playing.RemoveAt(i);
                }
            }
        }
    }

    private static void StopWhere(List<Playing> playing, Predicate<Playing> match)
    {
        foreach (var p in playing)
        {
            if (match(p))
            {
                Raylib.StopSound(p.Sound);
            }
        }

        playing.RemoveAll(match);
    }

    public void Dispose()
    {
        ForgetVoices();
        _playing.Clear();
        foreach (var voices in _all)
        {
            voices.Unload();
        }

        _all.Clear();
        if (IsReady)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private sealed class Voices
    {
        private readonly Sound[] _sounds;
        private int _next;

        private Voices(Sound[] sounds) => _sounds = sounds;

        public static unsafe Voices Create(float[] samples, int sampleRate)
        {
            Sound main;
            fixed (float* data = samples)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)samples.Length,
                    SampleRate = (uint)sampleRate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = data,
                };
                main = Raylib.LoadSoundFromWave(wave);
            }

            if (!Raylib.IsSoundValid(main))
            {
                return new Voices([]);
            }

            var sounds = new Sound[VOICES];
            sounds[0] = main;
            for (var i = 1; i < VOICES; i++)
            {
                sounds[i] = Raylib.LoadSoundAlias(main);
            }

            return new Voices(sounds);
        }

        public Sound? Play(float volume)
        {
            if (_sounds.Length == 0)
            {
                return null;
            }

            var sound = _sounds[_next];
            _next = (_next + 1) % _sounds.Length;
            Raylib.SetSoundVolume(sound, volume);
            Raylib.PlaySound(sound);
            return sound;
        }

        public void Unload()
        {
            for (var i = _sounds.Length - 1; i >= 1; i--)
            {
                Raylib.UnloadSoundAlias(_sounds[i]);
            }

            if (_sounds.Length > 0)
            {
                Raylib.UnloadSound(_sounds[0]);
            }
        }
    }

    private readonly record struct Playing(Sound Sound, bool Loop, bool OneShot, float Volume);
}
