namespace Coldbloom.Scenes;

/// <summary>One layer of a place. It takes no touches until it is given a script or a handler.</summary>
public sealed class Thing
{
    /// <summary>However small a thing is painted, it can be tapped across this many units.</summary>
    const float SmallestTarget = 70;
    const float WayHintLift = 130;

    /// <summary>Room targets stand this far apart in depth, so that the twins of one fit between it and the next.</summary>
    internal const int DepthStep = 64;

    readonly int order;
    int twins;

    internal Thing(Place place, string name, Sprite layer, bool paints, int order)
    {
        (Place, Sprite, this.order) = (place, layer, order);
        Object = place.Object.Child(name).Place(layer.Area.Centre.X, layer.Area.Centre.Y, layer.Size.X, layer.Size.Y);
        if (paints) Object.Add(new Image(layer));
    }

    public Place Place { get; }
    public Sprite Sprite { get; }
    public SceneObject Object { get; }
    public Image Image => Object.Get<Image>();

    /// <summary>What the exploration hint marks for this thing, if it is ever worth a tap.</summary>
    internal SceneObject HintMark => field ??= MakeHintMark();

    Vector2 Margin => Vector2.Max(new Vector2(SmallestTarget) - Sprite.Size, Vector2.Zero) / 2;

    MyState State => Object.Find<MyState>() ?? MakeState();

    public static implicit operator SceneObject(Thing thing) => thing.Object;

    /// <summary>Runs a script on a tap. The marker shown, and whether the exploration hint points here, follow from its steps.</summary>
    public Thing OnTap(params Step[] steps) => OnTap(Step.MarkerFor(steps), steps);

    public Thing OnTap(CusorType marker, params Step[] steps)
    {
        State.cusorType = marker;
        State.handEvents.AddRange(Step.Attach(Object, steps));
        if (Step.AreOnlyRemarks(steps)) return this;
        // A way to another room wears its arrow low on it; the hint marks it above, so as not to hide the arrow or cross it.
        if (marker == CusorType.Move) HintMark.AnchoredPosition = new(0, WayHintLift);
        return Hinted();
    }

    /// <summary>Runs a script when the player uses an item here, which uses it up.</summary>
    public Thing OnUse(Enum item, params Step[] steps) => OnUse([item], keepsItem: false, steps);

    /// <summary>Runs a script when the player uses a tool here, which stays in the bag.</summary>
    public Thing OnUseKeeping(Enum item, params Step[] steps) => OnUse([item], keepsItem: true, steps);

    /// <summary>Runs a script in place of the tap's when the player tries an item here that the thing does not take.</summary>
    public Thing OnRefuse(Enum item, params Step[] steps)
    {
        State.refusals[Convert.ToInt32(item)] = [.. Step.Attach(Object, steps)];
        return this;
    }

    /// <summary>A thing has one such script for all the items it accepts; give it a <see cref="Twin"/> for another.</summary>
    public Thing OnUse(Enum[] anyOf, bool keepsItem, params Step[] steps)
    {
        if (State.isUseItem) throw new InvalidOperationException($"{Object} already accepts an item.");
        (State.isUseItem, State.recycleON, State.recycleOFF) = (true, keepsItem, !keepsItem);
        State.useItemIds.AddRange(anyOf.Select(Convert.ToInt32));
        State.useItemEvents.AddRange(Step.Attach(Object, steps));
        return Hinted();
    }

    /// <summary>Lets the exploration hint point here until a script says that the thing is <see cref="Script.Done"/>.</summary>
    public Thing Hinted()
    {
        HintMark.Show();
        return this;
    }

    /// <summary>
    /// An unseen, hidden target over this thing. While it is shown it takes the taps, so one picture can have several
    /// behaviours. It lies at this thing's depth, so whatever was painted in front of the thing stays in front of its twin.
    /// </summary>
    public Thing Twin(string name)
    {
        if (++twins >= DepthStep) throw new InvalidOperationException($"{Object} has too many twins.");
        return Place.Declare(name, Sprite, paints: false, order + twins).Hidden();
    }

    public Thing Hidden()
    {
        Object.Hide();
        return this;
    }

    /// <summary>Makes the thing a button of a device.</summary>
    public Button OnPress(Action handler) => Touchable().Add(new Button(handler));

    /// <summary>Lets a press or drag handler on the thing receive touches.</summary>
    public SceneObject Touchable()
    {
        if (Object.Find<TouchArea>() is null) Object.Add(new TouchArea { TouchMargin = Margin });
        return Object;
    }

    /// <summary>A device's text, filling the thing's area and shrinking to fit it.</summary>
    public Label Text(string text, float size, Colour colour, Font? font = null, Vector2? alignment = null) =>
        Object.Child("text").Stretch().Add(
        new Label(
            text)
        { Size = size, MinSize = Math.Min(size, 24), Colour = colour, Font = font ?? Font.Mono, Alignment = alignment ?? Anchor.Centre });

    internal static void MakeTouchable(SceneObject target, PlaceKind kind, int order, Vector2 margin = default)
    {
        var touch = target.Child("touch").Stretch();
        if (kind == PlaceKind.Room)
        {
            touch.Add(new Collider { SortingOrder = order, Margin = margin });
        }
        else if (kind == PlaceKind.CloseUp)
        {
            touch.Add(new TouchArea { TouchMargin = margin });
            touch.Add(new SearchCtrl_Popup_EventCheck());
        }
    }

    MyState MakeState()
    {
        MakeTouchable(Object, Place.Kind, order, Margin);
        return Object.Add(new MyState());
    }

    SceneObject MakeHintMark()
    {
        var mark = Object.Child("hint").Hidden();
        mark.Add(new MyState { objectType = MyObjectType.None, isHintTarget = true, tr_hintTarget = mark });
        return mark;
    }
}
