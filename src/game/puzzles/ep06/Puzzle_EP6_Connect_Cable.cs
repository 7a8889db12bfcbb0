namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A two-ended cable on the breadboard. Dropped with both ends on free sockets and clear of every other cable, it snaps in
/// and lights them; dropped anywhere else, it goes back to where it was taken from.
/// </summary>
public sealed class Puzzle_EP6_Connect_Cable : Component, IDragHandler, IContactHandler
{
    public required Puzzle_EP6_Connect connetManager;
    public required SceneObject point_left, point_right;

    public Vector2 pos_previous;
    public bool isDrag, isOverlap, isEnable;
    public Puzzle_EP6_Connect_Soket? mySoket_left, mySoket_right, preSoket_left, preSoket_right;

    readonly HashSet<Collider> touching = [];

    /// <summary>Takes the cable's place as its last, and drops it where it lies.</summary>
    public void Proccesing_Cable()
    {
        pos_previous = Object.LocalPosition;
        Drop();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!connetManager.IsPlayable || !isEnable) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        isDrag = true;
        Object.BringToFront();
        pos_previous = Object.LocalPosition;
        LightOccupied(false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isDrag) Object.WorldPosition = pointer.WorldPosition;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isDrag) return;
        Physics.SyncContacts();
        Drop();
    }

    public void OnContactStay(Collider other)
    {
        if (isDrag && other.Object.Find<Puzzle_EP6_Connect_Cable>() is not null && touching.Add(other)) isOverlap = true;
    }

    public void OnContactEnd(Collider other)
    {
        if (touching.Remove(other)) isOverlap = isDrag && touching.Count > 0;
    }

    protected override void OnFrame()
    {
        if (isEnable || !connetManager.isPuzzleReady) return;
        isEnable = true;
        Proccesing_Cable();
    }

    void Drop()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        isDrag = false;
        if (isOverlap)
        {
            isOverlap = false;
            touching.Clear();
            Object.LocalPosition = pos_previous;
        }
        else
        {
            mySoket_left = connetManager.SocketAt(point_left.WorldPosition);
            mySoket_right = mySoket_left is null ? null : connetManager.SocketAt(point_right.WorldPosition);
            if (mySoket_left is { isOn: false } left && mySoket_right is { isOn: false } right && left != right)
            {
                (preSoket_left, preSoket_right) = (left, right);
                var (from, to) = (left.Object.WorldCentre, right.Object.WorldCentre);
                Object.WorldPosition = new((from.X + to.X) / 2, from.Y);
            }
            else
            {
                // Not over two free sockets: it springs back, and says so.
                AudioCtrl.instance.Play_SFX(SFX_Data.sfx_locked);
                Object.LocalPosition = pos_previous;
            }
        }
        LightOccupied(true);
    }

    void LightOccupied(bool active)
    {
        foreach (var socket in (Puzzle_EP6_Connect_Soket?[])[preSoket_left, preSoket_right])
        {
            if (socket is null) continue;
            socket.LightActive(active);
            connetManager.Setting_LED(socket.myColmn);
        }
    }
}
