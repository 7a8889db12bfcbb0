/*
 * Turns lines of text into input on a HeadlessGame, one command to a line, in order. Run trims and
 * filters the lines and hands each to Perform, which picks the call by the first word and the
 * number of words after it. A line that fails ends the replay, and what the lines before it did to
 * the game stands.
 */
using System.Globalization;

namespace Coldbloom.Workbench;

/// <summary>Replays a list of inputs. Its points are window pixels from the top left, as in a screenshot.</summary>
public static class Drive
{
    /// <summary>Returns how many lines were carried out. Empty lines and those that begin with # are passed over.</summary>
    public static int Run(HeadlessGame game, IEnumerable<string> script)
    {
        var done = 0;
        foreach (var (index, line) in script.Select(line => line.Trim()).Index().Where(entry => entry.Item is not ("" or ['#', ..])))
        {
            try
            {
                Perform(game, line);
                done++;
            }
            catch (Exception failure) when (failure is RunFailure or FormatException)
            {
                throw new RunFailure($"Line {index + 1}, \"{line}\": {failure.Message}", failure);
            }
        }
        return done;
    }

    static void Perform(HeadlessGame game, string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Cut from the line rather than joined from words, so runs of spaces inside the text to
        // type survive. Run passes no empty line, so words[0] exists.
        var rest = line[words[0].Length..].Trim();
        switch (words)
        {
            // Two arguments are always read as a point, so a name given to tap must be a single
            // word.
            case ["tap", _, _]: game.Tap(PointAt(1)); break;
            case ["tap", var name]: game.Tap(name); break;
            case ["hold", _, _, var seconds]: game.Hold(PointAt(1), Number(seconds)); break;
            case ["hover", _, _]: game.MovePointer(PointAt(1)); break;
            // The words are the command, pairs of coordinates and the seconds, so their count is
            // even and two points need six. "drag 10 20 30 40 0.5" gives 6 / 2 - 1 = 2 points,
            // read from words 1 and 3.
            case ["drag", .., var seconds] when words.Length >= 6 && words.Length % 2 == 0:
                game.Drag(Number(seconds), [.. Enumerable.Range(0, words.Length / 2 - 1).Select(i => PointAt(1 + 2 * i))]);
                break;
            case ["wheel", _, _, var notches]: game.Wheel(PointAt(1), (int)Number(notches)); break;
            case ["type", _, ..]: game.Type(rest); break;
            case ["back"]: game.Back(); break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["shot", _, ..]: game.Screenshot(rest); break;
            default: throw new FormatException("Expected tap, hold, hover, drag, wheel, type, back, wait or shot, with its arguments.");
        }

        // Scripts measure y down from the top and the game measures it up from the bottom: on a
        // render 1080 high, y 100 becomes 980.
        Vector2 PointAt(int word) => new(Number(words[word]), game.Device.RenderSize.Height - Number(words[word + 1]));
    }

    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
