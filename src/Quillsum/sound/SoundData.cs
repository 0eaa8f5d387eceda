using Quillsum.Engine;

namespace Quillsum.Sound;

/// <summary>The game's sounds, made once at start-up from short tones: no audio files.</summary>
public static class SoundData
{
    public const string CORRECT = "correct";
    public const string INCORRECT = "incorrect";
    public const string CLICK = "click";
    public const string POPUP = "popup";
    public const string LEVEL_UP = "level-up";
    public const string PUZZLE_SOLVED = "puzzle-solved";
    public const string PUZZLE_FAILED = "puzzle-failed";
    public const string PICTURE_DONE = "picture-done";

    // Notes of the C major scale the tunes are made of, in Hz.
    private const double C4 = 261.63, D4 = 293.66, E4 = 329.63, F4 = 349.23, G4 = 392.00, A4 = 440.00;
    private const double C5 = 523.25, E5 = 659.25, G5 = 783.99, A5 = 880.00, C6 = 1046.50, E6 = 1318.51, G6 = 1567.98;

    /// <summary>How long each sound is meant to last, in seconds.</summary>
    public static IReadOnlyDictionary<string, double> Lengths { get; } = new Dictionary<string, double>
    {
        [CORRECT] = 0.45,
        [INCORRECT] = 0.5,
        [CLICK] = 0.07,
        [POPUP] = 0.22,
        [LEVEL_UP] = 1.2,
        [PUZZLE_SOLVED] = 1.8,
        [PUZZLE_FAILED] = 1.2,
        [PICTURE_DONE] = 1.6,
    };

    private static readonly Lazy<IReadOnlyDictionary<string, AudioClip>> Clips = new(Build);

    public static IReadOnlyDictionary<string, AudioClip> All => Clips.Value;

    public static AudioClip Get(string name) => All[name];

    private static Dictionary<string, AudioClip> Build()
    {
        var clips = new[]
        {
            // A bright rising pair: "well done".
            Make(CORRECT).Bell(0, 0.25, E5, 0.8, 9).Bell(0.09, 0.36, A5, 1.0, 7).Bell(0.09, 0.36, C6, 0.35, 8).ToClip(CORRECT),
            // Two low, round notes stepping down: a soft "uh-oh", never a buzzer.
            Make(INCORRECT).Soft(0, 0.24, E4, 1.0, 5).Soft(0.2, 0.3, C4, 0.9, 5).ToClip(INCORRECT),
            Make(CLICK).Bell(0, 0.07, 1800, 1.0, 60).ToClip(CLICK),
            Make(POPUP).Glide(0, 0.2, 420, 980).ToClip(POPUP),
            Make(LEVEL_UP).Bell(0, 0.3, C5, 0.8).Bell(0.12, 0.3, E5, 0.8).Bell(0.24, 0.3, G5, 0.8)
                .Bell(0.36, 0.84, C6, 1.0, 3.5).Bell(0.36, 0.84, E6, 0.35, 4).ToClip(LEVEL_UP),
            Make(PUZZLE_SOLVED).Bell(0, 0.3, C5, 0.8).Bell(0.15, 0.3, E5, 0.8).Bell(0.3, 0.3, G5, 0.8)
                .Bell(0.45, 0.3, E5, 0.7).Bell(0.6, 0.3, G5, 0.8).Bell(0.75, 1.05, C6, 1.0, 2.5)
                .Bell(0.75, 1.05, G6, 0.25, 3).Bell(0.95, 0.8, E6, 0.3, 3).ToClip(PUZZLE_SOLVED),
            // A shimmer of high bells running up over the finished picture.
            Make(PICTURE_DONE).Bell(0, 0.5, G5, 0.6, 5).Bell(0.12, 0.5, C6, 0.6, 5).Bell(0.24, 0.5, E6, 0.6, 5)
                .Bell(0.36, 0.5, G6, 0.6, 5).Bell(0.5, 1.1, C6, 0.9, 2.5).Bell(0.5, 1.1, E6, 0.4, 3).ToClip(PICTURE_DONE),
            // A slow, kind descent: "never mind, try again".
            Make(PUZZLE_FAILED).Soft(0, 0.35, A4, 0.9).Soft(0.28, 0.35, G4, 0.9).Soft(0.56, 0.35, F4, 0.9)
                .Soft(0.84, 0.36, D4, 0.8, 4).ToClip(PUZZLE_FAILED),
        };
        return clips.ToDictionary(c => c.Name);
    }

    private static ToneBuffer Make(string name) => new(Lengths[name]);
}
