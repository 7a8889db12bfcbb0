namespace Coldbloom.Game.Core;

/// <summary>Announces its room each time it is entered, but never before the title card is over.</summary>
public sealed class RoomNamePlayer : Component
{
    public required RoomName myRoomName;

    protected override void OnEnable() => Run(Announce());

    IEnumerable<Wait> Announce()
    {
        yield return Wait.Until(() => Instance.Find<Popup_EpisodeStart>() is { isStartEventDone: true });
        RoomNameUI.instance.Show_RoomName(myRoomName);
    }
}
