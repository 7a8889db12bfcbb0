using System.Globalization;

namespace Coldbloom.Workbench;

/// <summary>
/// A guide to one way through an episode; every subclass is found and played. Each step finds its own way to its place
/// and sees its scripts through. Places and things go by the names of their pictures and layers.
/// </summary>
public abstract partial class Walkthrough(int episode)
{
    Playthrough run = null!;

    public int Episode => episode;

    public string Name => GetType().Name;

    Player Player => run.Player;

    /// <summary>A fresh copy of each walkthrough, since one serves a single run at a time.</summary>
    public static List<Walkthrough> All() =>
    [
        .. typeof(Walkthrough).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Walkthrough)) && !type.IsAbstract)
            .Select(type => (Walkthrough)Activator.CreateInstance(type)!)
            .OrderBy(guide => guide.Episode).ThenBy(guide => guide.Name),
    ];

    public static Walkthrough Named(string name) => All().Single(guide => guide.Name == name);

    internal void Follow(Playthrough playthrough)
    {
        run = playthrough;
        Play();
    }

    /// <summary>The steps. After random input they are all tried again, and those that are out of reach are skipped.</summary>
    protected abstract void Play();

    protected void Tap(string place, string thing) => run.Step($"Tap({place}, {thing})", () =>
    {
        Player.GoTo(place);
        Player.Tap(thing);
    });

    /// <summary>Uses an item on the first of the things that is shown, for a place that may show either.</summary>
    protected void Use(Enum item, string place, string thing, params string[] orElse) =>
        run.Step($"Use({item}, {place}, {string.Join(" or ", [thing, .. orElse])})", () =>
        {
            if (!Holds(item)) throw new OutOfReach($"{item} is not held.");
            Player.GoTo(place);
            Player.Use(Id(item), orElse.Prepend(thing).FirstOrDefault(name => Sight.All(name, Places.Current).Any()) ?? thing);
        });

    protected void Combine(Enum first, Enum second) => run.Step($"Combine({first}, {second})", () => Player.Combine(Id(first), Id(second)));

    protected void Divide(Enum item) => run.Step($"Divide({item})", () => Player.Divide(Id(item)));

    /// <summary>Returns what the inventory says of the item; nothing if the step is skipped.</summary>
    protected string Observe(Enum item)
    {
        var text = "";
        run.Step($"Observe({item})", () => text = Player.Observe(Id(item), () => run.Photograph($"{item}, observed")));
        return text;
    }

    /// <summary>Uses an item on the gauge.</summary>
    protected void Eat(Enum item) => run.Step($"Eat({item})", () => Player.Eat(Id(item)));

    /// <summary>Works a device by hand, or buys its solution if the run takes hints and one is offered.</summary>
    protected void Solve(string place, Action byHand) => run.Step($"Solve({place})", () => run.Solve(place, byHand));

    /// <summary>Works or reads a place by hand in every run, with or without hints.</summary>
    protected void At(string place, Action byHand) => run.Step($"At({place})", () =>
    {
        Player.GoTo(place);
        byHand();
        Player.Settle();
    });

    protected void Visit(string place) => At(place, () => { });

    /// <summary>Within a step: goes to read a clue, and comes back with it.</summary>
    protected T Visit<T>(string place, Func<T> read)
    {
        var from = Places.Current.Name;
        Player.GoTo(place);
        var clue = read();
        Player.GoTo(from);
        return clue;
    }

    protected static bool Holds(Enum item) => Player.Holds(Id(item));

    static int Id(Enum item) => Convert.ToInt32(item, CultureInfo.InvariantCulture);
}
