namespace Coldbloom.Game.Core;

/// <summary>An episode's scripts that other code starts by number.</summary>
public sealed class EpisodeCustomEvent : Component
{
    public required List<MyState> myStates;

    public static EpisodeCustomEvent instance => Instance.Of<EpisodeCustomEvent>();

    protected override void OnCreate() => Instance.Claim(this);

    public void DoEVent(int stateNum) => SearchCtrl_Popup.instance.DoEvent(myStates[stateNum], Vector2.Zero, showCusor: true);
}
