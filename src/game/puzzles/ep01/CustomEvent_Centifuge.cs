namespace Coldbloom.Game.Puzzles;

/// <summary>The centrifuge: it takes the reagent, the blood and the mushroom itself, and runs once all three stand in it.</summary>
public sealed class CustomEvent_Centifuge : Component, IPressHandler
{
    const int Reagent = 6, Blood = 7, Mushroom = 8;

    public required MyState state_useRegent, state_useBlood, state_useMushroom, state_clearEvent;
    public required SceneObject obj_ampleRegent, obj_ample_blood, obj_ample_mushroom;
    public required SceneObject obj_coverState;
    // Hidden at first; carries an Animator whose default clip does not loop.
    public required SceneObject obj_clear;
    // The clear script shows it, which ends the watch for the three specimens.
    public required SceneObject obj_condition;
    // The specimens' places in the rotor, as the scene set them; each specimen goes into the free one nearest the tap.
    public SceneObject[] slots = [];
    (Vector2 Anchored, Vector2 World)[] places = [];
    bool hasRun;

    public void OnClick(PointerEvent pointer)
    {
        var queue = PlayCtrl.instance;
        var state = queue.equipItem switch
        {
            Reagent => state_useRegent,
            Blood => state_useBlood,
            Mushroom => state_useMushroom,
            _ => null,
        };
        if (state is null)
        {
            SearchCtrl_Popup.instance.Show_Cusor(CusorType.Dust, pointer.Position);
            return;
        }
        queue.tr_target = Object;
        PlaceNearest(state, pointer);
        SearchCtrl_Popup.instance.DoEvent(state, pointer.Position, true);
        if (state != state_useMushroom) CheckEvent();
    }

    protected override void OnFirstFrame() => places = [.. slots.Select(slot => (slot.AnchoredPosition, slot.WorldPosition))];

    void PlaceNearest(MyState state, PointerEvent pointer)
    {
        var specimen = state == state_useRegent ? obj_ampleRegent : state == state_useBlood ? obj_ample_blood : obj_ample_mushroom;
        if (places.Length == 0 || specimen.IsActive) return;
        var taken = slots.Where(slot => slot.IsActive).Select(slot => slot.AnchoredPosition).ToList();
        var free = places.Where(place => !taken.Contains(place.Anchored)).ToList();
        if (free.Count == 0) return;
        specimen.AnchoredPosition = free.MinBy(place => Vector2.Distance(place.World, pointer.WorldPosition)).Anchored;
    }

    protected override void OnFrame()
    {
        if (!obj_condition.IsActive) CheckEvent();
    }

    void CheckEvent()
    {
        if (hasRun || !obj_ampleRegent.IsActive || !obj_ample_blood.IsActive || !obj_ample_mushroom.IsActive) return;
        hasRun = true;
        SearchCtrl_Popup.instance.DoEvent(state_clearEvent, Vector2.Zero, true);
        RunToEnd(ClearAnmaion());
    }

    IEnumerable<Wait> ClearAnmaion()
    {
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_Custom(Custom_Data.ep1_centrifuge_operation, false);
        yield return Wait.Seconds(0.5f);
        yield return OneShot.ShowAndPlay(obj_clear.Get<Animator>());
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_equip_normal);
        obj_coverState.Hide();
        Manager_UI.instance.BlockTouch(false);
    }
}
