namespace Coldbloom.Sound;

/// <summary>A looping piece: one chord to a bar, and the parts played over them. Bars count from 1; levels are in decibels.</summary>
sealed class Score(double tempo, int beatsInBar, Space space, string harmony)
{
    const double Looseness = 0.008, PanPerSemitone = 0.035;

    readonly Chord[] chords = [.. Notation.Words(harmony).Select(Chord.Parse)];
    Signal left = Signal.Empty, right = Signal.Empty;

    double Beat => 60 / tempo;
    double Seconds => chords.Length * beatsInBar * Beat;

    /// <summary>A written line. With an echo, it repeats from side to side after that many beats.</summary>
    public Score Melody(Instrument instrument, double level, int fromBar, string line, double pan = 0, double echo = 0) => Add(
        instrument, level, pan, echo,
        from bar in Notation.Bars(line).Index()
        from note in Notation.Read(bar.Item, beatsInBar)
        select new Note(Pitch.Parse(note.Name), Start(fromBar + bar.Index) + note.Beat, note.Beats, note.Force));

    /// <summary>A pattern of chord degrees, a step of beats each, that follows the harmony from the floor note upwards.</summary>
    public Score Figure(
        Instrument instrument, double level, (int First, int Last) bars, string floor, double step, string pattern,
        double pan = 0, double echo = 0)
    {
        var cycle = Notation.Bars(pattern);
        return Add(
            instrument, level, pan, echo,
            from bar in Each(bars)
            from note in Notation.Read(cycle[(bar - bars.First) % cycle.Length], beatsInBar, step)
            select new Note(chords[bar - 1].Degree(note.Name, Pitch.Parse(floor)), Start(bar) + note.Beat, note.Beats, note.Force));
    }

    /// <summary>Holds each chord. A note that the next chord shares is tied over, as a string section would.</summary>
    public Score Chords(Instrument instrument, double level, (int First, int Last) bars, string floor)
    {
        List<Note> notes = [];
        foreach (var bar in Each(bars))
        {
            foreach (var pitch in chords[bar - 1].Voicing(Pitch.Parse(floor)))
            {
                var held = notes.FindIndex(note => note.Pitch == pitch && note.Beats == beatsInBar && note.Beat == Start(bar - 1));
                if (held >= 0) notes[held] = notes[held] with { Beats = 2 * beatsInBar };
                else notes.Add(new(pitch, Start(bar), beatsInBar, 1));
            }
        }
        return Add(instrument, level, 0, 0, notes);
    }

    /// <summary>The sound of the place, under the whole piece.</summary>
    public Score Air(Func<double, Signal> ambience, double level) => Add([ambience(Seconds), ambience(Seconds)], level);

    public Signal[] Perform() => [.. new[] { left, right }.Select(side => space.Around(side).WithoutRumble().Wrapped(Seconds))];

    static IEnumerable<int> Each((int First, int Last) bars) => Enumerable.Range(bars.First, bars.Last - bars.First + 1);

    double Start(int bar) => (bar - 1) * beatsInBar;

    Score Add(Instrument instrument, double level, double pan, double echo, IEnumerable<Note> part)
    {
        var notes = part.ToArray();
        var middle = notes.Average(note => note.Pitch);
        var sounds = notes.DistinctBy(note => (note.Pitch, note.Beats))
            .ToDictionary(note => (note.Pitch, note.Beats), note => instrument(Pitch.Hertz(note.Pitch), note.Beats * Beat));

        List<(Signal Sound, double Time, double Gain, double Pan)> played = [];
        foreach (var note in notes)
        {
            var sound = sounds[(note.Pitch, note.Beats)];
            var time = note.Beat * Beat + Chance.Between(0, Looseness);
            var gain = note.Force * Chance.Between(0.85, 1);
            played.Add((sound, time, gain, Math.Clamp(pan + (note.Pitch - middle) * PanPerSemitone, -0.8, 0.8)));
            for (var repeat = 1; echo > 0 && repeat <= 3; repeat++)
            {
                played.Add((sound, time + repeat * echo * Beat, gain * Math.Pow(0.33, repeat), repeat % 2 == 0 ? 0.7 : -0.7));
            }
        }
        return Add([Side(-1), Side(1)], level);

        Signal Side(int side) => Signal.Mix(played.Select(note => (note.Sound, note.Time, note.Gain * Math.Sqrt(1 + side * note.Pan))));
    }

    // Each part is measured before it is mixed, so a level means the same whichever instrument plays it.
    Score Add(Signal[] part, double level)
    {
        var gain = Loudness.Gain(level - Loudness.Overall(part));
        left = Signal.Mix([(left, 0, 1), (part[0], 0, gain)]);
        right = Signal.Mix([(right, 0, 1), (part[1], 0, gain)]);
        return this;
    }

    readonly record struct Note(int Pitch, double Beat, double Beats, double Force);
}
