using static Cubevolley.Content.Synth;

namespace Cubevolley.Content;

/// <summary>Every clip of the game. The oftener one is heard, the shorter and quieter it is.</summary>
public static class Sounds
{
    const float HitPeak = 0.12f;
    const float ActionPeak = 0.26f;
    const float EventPeak = 0.36f;

    /// <summary>In semitones: a pentatonic scale, so any two merges sound well together.</summary>
    static readonly int[] MergeScale = [-5, -3, 0, 2, 4, 7, 9, 12];

    public static readonly Sound Throw = new(nameof(Throw), () =>
        new Synth(0.2f).Puff(500, 2400, 0.2f, attack: 0.05f).Glide(220, 620, 0.16f, volume: 0.5f).Mix(ActionPeak));

    /// <summary>Each is a step higher than the one before.</summary>
    public static readonly IReadOnlyList<Sound> Merges = [.. MergeScale.Select(Merge)];

    public static readonly Sound CubeHit = new(nameof(CubeHit), () =>
        new Synth(0.08f).Glide(620, 400, 0.08f).Glide(1240, 900, 0.03f, volume: 0.25f).Mix(HitPeak));

    public static readonly Sound WoodHit = new(nameof(WoodHit), () =>
        new Synth(0.09f).Glide(260, 200, 0.09f).Glide(710, 640, 0.04f, volume: 0.6f).Puff(1800, 600, 0.03f, 0.6f)
            .Mix(HitPeak * 1.3f));

    public static readonly Sound GateHit = new(nameof(GateHit), () => new Synth(0.12f).Chime(Note(7), 0.12f).Mix(HitPeak));

    public static readonly Sound Star = new(nameof(Star), () => Tune(0.06f, 0.35f, 7, 12, 16).Mix(ActionPeak));

    public static readonly Sound Bomb = new(nameof(Bomb), () =>
        new Synth(0.7f).Glide(150, 38, 0.55f).Puff(1300, 90, 0.7f, 1.3f).Mix(EventPeak));

    /// <summary>Three ticks, over before a bomb has reached its target.</summary>
    public static readonly Sound Timer = new(nameof(Timer), () => Tune(0.18f, 0.07f, 12, 12, 17).Mix(HitPeak * 1.5f));

    public static readonly Sound Success = new(nameof(Success), () =>
        Tune(0.11f, 0.7f, -5, 0, 4, 7, 12).Chime(Note(4), 0.7f, 0.44f, 0.6f).Chime(Note(-12), 0.7f, 0.44f, 0.7f).Mix(EventPeak));

    public static readonly Sound Fail = new(nameof(Fail), () => Tune(0.19f, 0.55f, -5, -6, -7, -12).Mix(EventPeak));

    /// <summary>
    /// A pop that rings on. A cube plays later clips faster, which is taken out here so that they stay in tune.
    /// </summary>
    static Sound Merge(int semitones, int step) => new($"Merge{step}", () =>
    {
        var hertz = Note(semitones) / (1.1f + 0.1f * step);
        return new Synth(0.45f).Glide(hertz / 2, hertz, 0.06f, volume: 0.7f).Chime(hertz, 0.3f, 0.02f)
            .Chime(hertz * 1.5f, 0.36f, 0.09f, 0.6f).Mix(ActionPeak);
    });

    static Synth Tune(float beat, float ring, params int[] notes) => notes.Index().Aggregate(
        new Synth(beat * (notes.Length - 1) + ring), (synth, note) => synth.Chime(Note(note.Item), ring, note.Index * beat));
}
