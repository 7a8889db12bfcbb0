namespace Coldbloom.Scenes;

/// <summary>The parts of a close-up that was painted with a laser grid, grouped as every grid's rule wants them.</summary>
sealed class LaserGridParts
{
    readonly Place view;

    public LaserGridParts(Place view, Colour sparks)
    {
        this.view = view;
        (RowBeams, ColumnBeams) = (view.Series("row-beam"), view.Series("column-beam"));
        Beams = view.Part("beams", [.. RowBeams, .. ColumnBeams]);
        Beams.Add(new CanvasGroup());
        Cells = view.Part("cells", view.Series("cell"));
        Buttons = view.Part("buttons", ((string[])["left", "right", "top", "bottom"]).SelectMany(view.Series));
        RowSpark = view["left-0"].Twin("row-spark").Sparks(sparks);
        ColumnSpark = view["top-0"].Twin("column-spark").Sparks(sparks);
        Burst = view["top-0"].Twin("burst").Sparks(sparks);
        foreach (var effect in (ParticleSystem[])[RowSpark, ColumnSpark, Burst]) effect.Object.Parent!.Show();
    }

    public Thing[] RowBeams { get; }
    public Thing[] ColumnBeams { get; }

    /// <summary>The parent of all beams, with a canvas group to fade them by.</summary>
    public SceneObject Beams { get; }

    /// <summary>The parent of the cells, which are its children row by row and start hidden.</summary>
    public SceneObject Cells { get; }

    public SceneObject Buttons { get; }
    public ParticleSystem RowSpark { get; }
    public ParticleSystem ColumnSpark { get; }
    public ParticleSystem Burst { get; }

    public SceneObject[] RowEmitters => [.. view.Series("left").Select(key => key.Object)];
    public SceneObject[] ColumnEmitters => [.. view.Series("top").Select(key => key.Object)];

    /// <summary>
    /// Makes the two toggles of each row, given the line's number and the toggle's lamp. Each toggle's object has an unbound
    /// <see cref="Button"/>, and the hidden lamp as its first child.
    /// </summary>
    public IEnumerable<T[]> Rows<T>(Func<int, Image, T> toggle) where T : Component => Pairs("left", "right", toggle);

    /// <inheritdoc cref="Rows"/>
    public IEnumerable<T[]> Columns<T>(Func<int, Image, T> toggle) where T : Component => Pairs("top", "bottom", toggle);

    List<T[]> Pairs<T>(string near, string far, Func<int, Image, T> toggle) where T : Component =>
        [.. Enumerable.Range(0, view.Series(near).Length).Select(line => new[] { Fit(near, line, toggle), Fit(far, line, toggle) })];

    T Fit<T>(string side, int line, Func<int, Image, T> toggle) where T : Component
    {
        var (key, lamp) = (view[$"{side}-{line}"], view[$"{side}-lamp-{line}"]);
        key.Object.Adopt(lamp).AnchoredPosition = Vector2.Zero;
        lamp.Object.Name = "lamp";
        key.Touchable().Add(new Button());
        return key.Object.Add(toggle(line, lamp.Image));
    }
}
