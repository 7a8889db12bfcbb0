namespace Coldbloom.Scenes;

/// <summary>One picture of a mission's hint, described in terms of the episode's own things and items.</summary>
public sealed record HintPicture
{
    HintPicture() { }

    internal Thing? Ringed { get; private init; }
    internal Thing[] Shown { get; private init; } = [];
    internal Thing[] Left { get; private init; } = [];
    internal Enum[] Items { get; private init; } = [];
    internal Enum[] Results { get; private init; } = [];
    internal string? Caption { get; private init; }

    /// <summary>A thing's place as it starts, with a ring round the thing.</summary>
    public static HintPicture Ring(Thing thing) => new() { Ringed = thing, Shown = [thing] };

    /// <summary>Items, and what combining or dividing them gives.</summary>
    public static HintPicture Recipe(Enum[] items, params Enum[] gives) => new() { Items = items, Results = gives };

    /// <summary>Puts an item beside the place.</summary>
    public HintPicture With(Enum item) => this with { Items = [.. Items, item] };

    /// <summary>Shows layers that start hidden.</summary>
    public HintPicture Showing(params Thing[] things) => this with { Shown = [.. Shown, .. things] };

    /// <summary>Leaves out layers that are gone by then.</summary>
    public HintPicture Without(params Thing[] things) => this with { Left = things };

    /// <summary>Writes an answer under the picture, in digits or symbols.</summary>
    public HintPicture Reading<T>(IEnumerable<T> answer) => this with { Caption = string.Join(' ', answer) };
}
