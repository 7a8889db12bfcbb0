/*
 * Checks the game's content in each language and plays each walkthrough under three sets of
 * options. The cases are gathered when the tests are discovered, from the text folders and from
 * Walkthrough.All, so a new language folder or walkthrough is covered with no change here. The
 * play tests differ only in the options and the number of setups that they hand to Runs.Play.
 */
using Coldbloom.Game.Core;

namespace Coldbloom.Tests;

/// <summary>Every episode that exists is checked in every language that exists, and played to its end.</summary>
public sealed class EpisodeTests
{
    /// <summary>
    /// A language without a folder under TextData is skipped, even though the enum names it.
    /// </summary>
    public static TheoryData<string> Locales =>
    [
        .. Enum.GetValues<GameLanguage>()
            .Where(language => Directory.Exists(Path.Combine(Resources.Folder, "TextData", language.FolderCode())))
            .Select(language => language.Tag()),
    ];

    public static TheoryData<string> Walkthroughs => [.. Walkthrough.All().Select(guide => guide.Name)];

    [Theory]
    [MemberData(nameof(Locales))]
    public void The_content_has_no_faults(string locale)
    {
        var faults = TableCheck.Language(Languages.FromLocale(locale)).Concat(Check.Everything(new() { Locale = locale })).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Walkthroughs))]
    public void An_episode_is_cleared_by_hand(string walkthrough) => Runs.Play([walkthrough], Seeds(3), new());

    [Theory]
    [MemberData(nameof(Walkthroughs))]
    public void An_episode_is_cleared_with_hints(string walkthrough) => Runs.Play([walkthrough], Seeds(2), new() { BuysHints = true });

    [Theory]
    [MemberData(nameof(Walkthroughs))]
    public void An_episode_is_cleared_amid_random_input(string walkthrough) => Runs.Play([walkthrough], Seeds(4), new() { Monkeys = true });

    /// <summary>Each seed plays in a window of another shape.</summary>
    static List<GameSetup> Seeds(int count)
    {
        (int, int)[] windows = [(1920, 1080), (2560, 1080), (1024, 768), (1280, 720)];
        // Seeds(2) gives seed 1 at 1920 by 1080 and seed 2 at 2560 by 1080. A count above four
        // still yields four setups.
        return [.. windows.Take(count).Select((size, index) => new GameSetup { Seed = index + 1, Size = size })];
    }
}
