/*
 * Looks the banner's text up under the enum value's name, so EP1_Lab needs an entry with exactly
 * that key, and shows the label before playing its animation.
 */
namespace Coldbloom.Game.Core;

/// <summary>The banner that names the room.</summary>
public sealed class RoomNameUI : Component
{
    public required Label tmp_text;
    public required Animator anim;

    public static RoomNameUI instance => Instance.Of<RoomNameUI>();

    protected override void OnCreate() => Instance.Claim(this);

    public void Show_RoomName(RoomName roomName)
    {
        tmp_text.Text = JsonData.instance.dic_UITextData[roomName.ToString()];
        Show_RoomName();
        anim.Play();
    }

    public void Show_RoomName() => tmp_text.Object.Show();

    public void Hide_RoomName() => tmp_text.Object.Hide();
}
