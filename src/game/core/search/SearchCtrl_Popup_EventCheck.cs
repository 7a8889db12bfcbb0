namespace Coldbloom.Game.Core;

/// <summary>A clickable detail of a zoom view. Its parent's <see cref="MyState"/> says what the click does.</summary>
public sealed class SearchCtrl_Popup_EventCheck : Component, IPressHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (Object.Parent?.Find<MyState>() is not { } myState)
        {
            SearchCtrl_Popup.instance.Show_Cusor(CusorType.Dust, pointer.Position);
            return;
        }
        PlayCtrl.instance.tr_target = Object;
        var refuses = myState.objectType == MyObjectType.Event && !myState.Accepts(PlayCtrl.instance.equipItem);
        SearchCtrl_Popup.instance.DoEvent(myState, pointer.Position, showCusor: true);
        if (refuses) SearchCtrl_Popup.instance.Show_Cusor_Refused(pointer.Position);
    }
}
