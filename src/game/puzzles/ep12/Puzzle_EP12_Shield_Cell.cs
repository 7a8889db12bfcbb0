namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A cell of the shield. Its object has a <see cref="Collider"/> for the flip rays to meet and, on it or below it, an unbound
/// <see cref="Button"/> whose <see cref="Image"/> shows the colour.
/// </summary>
public sealed class Puzzle_EP12_Shield_Cell : Component
{
    public enum STATE { EMPTY, RED, GREEN }

    public required Colour color_red, color_green;

    /// <summary>The start state, which is the board's layout.</summary>
    public required STATE state;
    public Puzzle_EP12_Shield manager = null!;
    Button _button = null!;
    readonly Vector2[] _vector = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];
    Collider? hit;

    public void Click()
    {
        if (manager.isClear) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        Chage_State();
        OnRaycast(_vector);
        manager.Check_Answer();
    }

    public void Chage_State()
    {
        if (state == STATE.RED) Set_Green();
        else if (state == STATE.GREEN) Set_Red();
    }

    public void Set_Red() => Paint(STATE.RED, color_red);

    public void Set_Green() => Paint(STATE.GREEN, color_green);

    /// <summary>Flips the nearest cell each way. Empty cells let the ray through; anything else solid stops it.</summary>
    public void OnRaycast(Vector2[] direction)
    {
        foreach (var way in direction)
        {
            hit = Physics.Raycast(Object, way);
            hit?.Object.Find<Puzzle_EP12_Shield_Cell>()?.Chage_State();
        }
    }

    protected override void OnCreate()
    {
        _button = Object.FindAll<Button>().First();
        _button.Clicked += Click;
        switch (state)
        {
            case STATE.EMPTY:
                Object.Get<Collider>().Enabled = false;
                _button.Object.Hide();
                break;
            case STATE.RED:
                Set_Red();
                break;
            case STATE.GREEN:
                Set_Green();
                break;
        }
    }

    void Paint(STATE next, Colour look)
    {
        state = next;
        _button.Object.Get<Image>().Colour = look;
    }
}
