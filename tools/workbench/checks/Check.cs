using AudioData;

namespace Coldbloom.Workbench;

/// <summary>Looks for faults in the content without playing it. Each method returns a line for each fault.</summary>
public static class Check
{
    /// <summary>The screens around play, every episode, and the rows of the shared tables that none of them uses.</summary>
    public static List<string> Everything(GameSetup setup)
    {
        var episodes = Tour.Episodes.AsParallel().AsOrdered().Select(number => Inspect(number, setup)).ToList();
        var findings = new Findings("tables");
        using (new HeadlessGame(setup))
        {
            // The rows of an episode that is still to come wait for its scene.
            foreach (var id in JsonData.instance.Load_DialogueAllData_Normal().Keys.Where(id => Tour.Episodes.Contains(id / LinesPerEpisode)))
            {
                findings.Require(episodes.Exists(episode => episode.Lines.Contains(id)), $"No script says line {id}.");
            }
            foreach (var id in JsonData.instance.Load_DialogueAllData_Event().Keys.Where(id => Tour.Episodes.Contains(EpisodeOf(id))))
            {
                findings.Require(episodes.Exists(episode => episode.Talks.Contains(id)), $"No script starts the dialogue \"{id}\".");
            }
        }
        return [.. Shell(setup), .. episodes.SelectMany(episode => episode.Faults), .. findings.Faults];
    }

    public static List<string> Episode(int number, GameSetup setup) => Inspect(number, setup).Faults;

    /// <summary>Episode N's one-line dialogues are numbered from N × 1000 + 1.</summary>
    const int LinesPerEpisode = 1000;

    /// <summary>Episode N's paged dialogues are keyed "epN_…"; a key of no episode counts as episode 0's.</summary>
    static int EpisodeOf(string talk) =>
        talk.StartsWith("ep", StringComparison.Ordinal) && int.TryParse(talk.AsSpan(2, Math.Max(0, talk.IndexOf('_') - 2)), out var number) ? number : 0;

    public static List<string> Shell(GameSetup setup)
    {
        var findings = new Findings("shell");
        RequireClips<BGM_Data>(findings, "BGM");
        RequireClips<UI_Data>(findings, "UI");
        RequireClips<SFX_Data>(findings, "SFX");
        RequireClips<EFFECT_Data>(findings, "EFFECT");
        RequireClips<Custom_Data>(findings, "Custom");
        foreach (var (_, reach) in ShellScreens.All)
        {
            findings.Attempt(() =>
            {
                using var game = new HeadlessGame(setup);
                reach(game);
                findings.RequireWholeScene();
            });
        }
        return [.. findings.Faults];
    }

    static (List<string> Faults, HashSet<int> Lines, HashSet<string> Talks) Inspect(int number, GameSetup setup)
    {
        var findings = new Findings($"episode {number}");
        (HashSet<int> Lines, HashSet<string> Talks) used = ([], []);
        findings.Require(Walkthrough.All().Exists(guide => guide.Episode == number), "It has no walkthrough.");
        findings.Attempt(() =>
        {
            using var game = new HeadlessGame(setup with { Size = new GameSetup().Size });
            var player = new Player(game);
            player.StartEpisode(number);
            game.Step();
            var scripts = new ScriptCheck(findings);
            scripts.Run();
            used = ([.. scripts.Lines], [.. scripts.Talks]);
            player.Settle();
            findings.RequireWholeScene();
            new PlaceCheck(game, findings).Run();
        });
        return ([.. findings.Faults], used.Lines, used.Talks);
    }

    static void RequireClips<T>(Findings findings, string folder) where T : struct, Enum
    {
        foreach (var name in Enum.GetNames<T>().Where(name => !name.EndsWith("_none", StringComparison.Ordinal)))
        {
            findings.Require(AudioClip.Load($"Audio/{folder}/{name}") is not null, $"The clip {folder}/{name} is missing.");
        }
    }
}
