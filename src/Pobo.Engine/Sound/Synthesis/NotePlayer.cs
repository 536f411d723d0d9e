/*
 * Renders one note in short blocks and adds it to a sound that other notes may share. AddTo leads
 * to Play, which works out the pitch of each block, fills it through MakeTone or MakeNoise, and
 * scales it by LevelAt. Phases and filter states carry over from block to block, so an instance
 * serves one note. A drone is played twice, first only to settle that state, so that its end meets
 * its beginning.
 */
namespace Pobo.Engine;

/// <summary>Makes the samples of one note.</summary>
internal sealed class NotePlayer(SoundRecipe recipe, SoundLayer layer, Note note, int seed)
{
    /// <summary>Pitch, filters and levels are worked out once for this many samples.</summary>
    private const int Block = 32;

    private const float HighestFrequency = 14000;
    /// <summary>
    /// Must stay a power of two, since MakeTone wraps its index with a bit mask.
    /// </summary>
    private const int SineSteps = 1 << 14;

    /// <summary>How steeply a struck and a held note die away, and how soon a bent one finds its pitch.</summary>
    private const float StruckDecay = 4,
        HeldDecay = 1,
        BendDecay = 4;

    private static readonly float[] Sine =
    [
        .. Enumerable.Range(0, SineSteps).Select(step => MathF.Sin(MathF.Tau * step / SineSteps)),
    ];

    private readonly Instrument instrument = layer.Instrument;
    private readonly bool isDrone = recipe.IsDrone(layer);
    private readonly int count = AudioClip.SamplesIn(note.Length);
    private readonly double[] phases = new double[layer.Instrument.Overtones.Length];
    private readonly Resonator filter = new();
    private readonly Resonator secondFilter = new();
    private readonly Mouth mouth = new(layer.Vowels);
    /// <summary>
    /// Scales the pitch of tones only, and stays 1 unless the note is a drone.
    /// </summary>
    private double tuning = 1;

    /// <summary>The frequency at a point from 0 to 1 of a slide through evenly spaced ones.</summary>
    public static float Slide(float[] frequencies, float progress)
    {
        // Equal steps of progress are equal ratios: from 440 to 880, halfway is about 622. At
        // progress 1 the index is already the last, so the second one is held there too.
        var place = progress * (frequencies.Length - 1);
        var (from, to) = (frequencies[(int)place], frequencies[Math.Min((int)place + 1, frequencies.Length - 1)]);
        return from * MathF.Pow(to / from, place % 1);
    }

    public void AddTo(Span<float> sound)
    {
        if (isDrone)
            PrepareToJoin();
        // Slice throws if the note does not fit, so the sound must reach the note's last sample.
        Play(sound.Slice(AudioClip.SamplesIn(note.Start), count));
    }

    /// <summary>A drone ends as it began: it is tuned to a whole number of waves, and its filters have been round once.</summary>
    private void PrepareToJoin()
    {
        var waves = 0.0;
        for (var at = 0; at < count; at += Block)
            waves += (double)PitchAt((float)at / count) * Math.Min(Block, count - at) / AudioClip.SamplesPerSecond;
        // Rounds to the nearest whole number of waves: 88.2 waves become 88, a tuning of about
        // 0.9977.
        tuning = Math.Ceiling(waves - 0.5) / waves;
        Play(new float[count]);
    }

    private void Play(Span<float> output)
    {
        // Seeded afresh on each call, so that a drone's second pass meets the same noise as its
        // rehearsal and the filters end where they began.
        var random = new Random(seed);
        Span<float> buffer = stackalloc float[Block];
        for (var at = 0; at < count; at += Block)
        {
            var block = buffer[..Math.Min(Block, count - at)];
            var progress = (float)at / count;
            if (instrument.Overtones.Length == 0)
                MakeNoise(block, PitchAt(progress), random);
            else
                MakeTone(block, PitchAt(progress), progress);
            // The level runs in a line to the value that the next block starts from, so there is
            // no step between blocks.
            var (from, to) = (LevelAt(progress), LevelAt((float)(at + block.Length) / count));
            for (var i = 0; i < block.Length; i++)
                output[at + i] += block[i] * (from + (to - from) * i / block.Length);
        }
    }

    private void MakeTone(Span<float> block, float pitch, float progress)
    {
        block.Clear();
        for (var n = 0; n < phases.Length; n++)
        {
            var overtone = instrument.Overtones[n];
            var step = pitch * tuning * overtone.Ratio / AudioClip.SamplesPerSecond;
            // Progress is a part of the note, not seconds, so a longer note keeps the same shape.
            // This comes on top of the envelope.
            var level = overtone.Level * MathF.Exp(-overtone.Damping * progress);
            var phase = phases[n];
            // Counted in waves and carried on even while the overtone is too high to be heard, so
            // that it stays in step when the pitch changes.
            phases[n] = (phase + step * block.Length) % 1;
            // Leaves out what nears half the sample rate, where it would fold back as false tones.
            // At 2000 Hz, a buzz keeps six of its twelve overtones.
            if (pitch * overtone.Ratio < HighestFrequency)
                for (var i = 0; i < block.Length; i++)
                    block[i] += level * Sine[(int)((phase + step * i) * SineSteps) & (SineSteps - 1)];
        }
        if (instrument.Colouring != Colouring.Vowels)
            return;
        mouth.Shape(progress);
        foreach (ref var sample in block)
            sample = mouth.Feed(sample);
    }

    /// <summary>Filtered twice, so that no hiss is left far from the pitch, and raised to about the strength of a tone.</summary>
    private void MakeNoise(Span<float> block, float pitch, Random random)
    {
        var isBand = instrument.Colouring == Colouring.Band;
        var focus = isBand ? layer.Focus : 1;
        filter.Tune(pitch, focus);
        secondFilter.Tune(pitch, focus);
        // A narrower band lets less noise through, so the gain grows with focus and shrinks with
        // pitch: at focus 1.5 it is about 5.8 for 1000 Hz and half that for 4000.
        var gain = MathF.Sqrt(focus * AudioClip.SamplesPerSecond / (isBand ? 2 * pitch : 4 * pitch));
        foreach (ref var sample in block)
        {
            filter.Feed(gain * (2 * random.NextSingle() - 1));
            sample = isBand ? secondFilter.Feed(filter.Band).Band : secondFilter.Feed(filter.Low).Low;
        }
    }

    private float PitchAt(float progress)
    {
        // In semitones: a drum starts 7 up, is about 0.9 up halfway, and ends within 0.13.
        var bend = instrument.Bend * MathF.Exp(-BendDecay * progress);
        var vibrato = layer.Vibrato.Y * MathF.Sin(Swing(layer.Vibrato.X, progress));
        var pitch = Slide(note.Pitches, progress) * Notation.Ratio(recipe.Pitch + bend + vibrato);
        // The floor of 1 keeps the division in MakeNoise finite.
        return pitch > 1 ? Math.Min(pitch, HighestFrequency) : 1;
    }

    private float LevelAt(float progress)
    {
        // Starts at full volume and only dips: a depth of 0.4 swings between 1 and 0.6.
        var tremolo = 1 - layer.Tremolo.Y * (1 - MathF.Cos(Swing(layer.Tremolo.X, progress))) / 2;
        return note.Volume * tremolo * (isDrone ? 1 : Envelope(progress));
    }

    private float Envelope(float progress)
    {
        const float ShortestEdge = 0.001f;
        // Turns seconds into a part of the note. The floor avoids a click at the start, and the
        // cap leaves a very short note room to fall.
        var attack = Math.Min(
            Math.Max(layer.Attack ?? instrument.Attack, ShortestEdge) / recipe.Speed / note.Length,
            0.9f
        );
        if (progress < attack)
            return progress / attack;
        var hold = layer.Hold ?? instrument.Hold;
        var fallStart = Math.Clamp(hold, attack, 0.98f);
        // Zero until the hold is over and 1 at the note's end, which brings the level to silence.
        // With a hold of 0.65, progress 0.825 gives 0.5 and a level of about 0.3.
        var fall = Math.Max(0, progress - fallStart) / (1 - fallStart);
        return (1 - fall) * MathF.Exp(-fall * (hold == 0 ? StruckDecay : HeldDecay));
    }

    /// <summary>The angle of a slow swing. A drone has a whole number of them.</summary>
    private float Swing(float perSecond, float progress)
    {
        var swings = perSecond * recipe.Speed * note.Length;
        // Whole swings bring a drone back to its starting angle: 3.2 become 3, 3.3 become 4, and
        // 0.2 become none.
        return MathF.Tau * progress * (isDrone ? MathF.Ceiling(swings - 0.25f) : swings);
    }
}
