/*
 * Declares the command-line options that the verbs share and turns a parsed command line into game
 * setups. The custom parsers for seeds and size both split their text with Numbers and report bad
 * input through Refuse, so a mistake ends as a parse error before a verb runs. Setups then makes
 * one GameSetup per seed; a verb that does not offer seeds or size gets seed 1 and the default
 * size, but Language is read without such a fallback.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Coldbloom.Workbench;

/// <summary>The options that several verbs share.</summary>
static class Arguments
{
    public static readonly Argument<int?> EpisodeNumber =
        new("episode") { Description = "Without one, all of them.", Arity = ArgumentArity.ZeroOrOne };

    /// <summary>
    /// "7" gives [7] and "3-5" gives 3, 4, 5. "5-3" is refused, and so is "-5", whose first part is
    /// blank and no number.
    /// </summary>
    public static readonly Option<int[]> Seeds = new("--seed")
    {
        Description = "The seed of the random numbers, or a range such as 1-20.",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [1],
        CustomParser = result => Numbers(result, '-') switch
        {
            [var seed] => [seed],
            [var first, var last] when first <= last => [.. Enumerable.Range(first, last - first + 1)],
            _ => Refuse<int[]>(result, "--seed takes a number or a range such as 1-20."),
        },
    };

    public static readonly Option<(int, int)> Size = new("--size")
    {
        Description = "The window in pixels, as WxH.",
        DefaultValueFactory = _ => new GameSetup().Size,
        CustomParser = result => Numbers(result, 'x') is [> 0 and var width, > 0 and var height]
            ? (width, height)
            : Refuse<(int, int)>(result, "--size takes a size such as 1280x720."),
    };

    public static readonly Option<string> Language = new("--lang")
    {
        Description = "The language, by its folder of tables or its tag: de, cht, zh-Hant.",
        DefaultValueFactory = _ => new GameSetup().Locale,
    };

    public static readonly Option<string?> Data = new("--data") { Description = "A folder of saves to use and keep." };

    /// <summary>A game for each seed that was asked for.</summary>
    public static List<GameSetup> Setups(ParseResult given) =>
    [
        .. (given.GetValue(Seeds) ?? []).DefaultIfEmpty(1).Select(seed => new GameSetup
        {
            Seed = seed,
            Size = given.GetResult(Size) is null ? new GameSetup().Size : given.GetValue(Size),
            Locale = LocaleFor(given.GetValue(Language)!),
            DataFolder = given.GetValue(Data),
        }),
    ];

    /// <summary>
    /// Turns a folder code into that language's tag. A text that matches no folder code comes back
    /// unchanged, which is how a tag can be given directly.
    /// </summary>
    static string LocaleFor(string code) => Enum.GetValues<GameLanguage>()
        .Where(language => language.FolderCode() == code)
        .Select(language => language.Tag())
        .FirstOrDefault(code);

    /// <summary>
    /// Needs at least one token. One part that is no integer makes the whole result empty, which
    /// matches none of the callers' accepted patterns.
    /// </summary>
    static int[] Numbers(ArgumentResult result, char separator) =>
        result.Tokens[0].Value.Split(separator) is var parts && parts.All(part => int.TryParse(part, out _))
            ? [.. parts.Select(int.Parse)]
            : [];

    /// <summary>
    /// The default value only satisfies the return type: the added error keeps the verb's action
    /// from running, so nothing uses it.
    /// </summary>
    static T Refuse<T>(ArgumentResult result, string message)
    {
        result.AddError(message);
        return default!;
    }
}
