/*
 * Marks tappable objects for a short time, either across the room or inside an open zoom view.
 * Both entry routines hand a marker template and a filter to Mark and wait for it to finish.
 * Around that wait, the room routine changes the view and then restores it, and the zoom routine
 * blocks touch and then releases it. Callers must run the returned steps, since nothing happens
 * until they are enumerated.
 */
namespace Coldbloom.Game.Core;

/// <summary>The exploration hint: for a few seconds it marks what is worth a tap.</summary>
public sealed class SearchHint : Component
{
    const float MarkerDelay = 0.5f;

    /// <summary>Templates of the markers, each with a particle system whose lifetime is the marker's.</summary>
    public required Func<SceneObject> roomMarker, zoomMarker;

    public required float hintShowTime;
    public bool isHintShow;

    public IEnumerable<Wait> OnShowSearch_Background()
    {
        ScreenCtrl.instance.HintZoomOut();
        yield return Wait.For(Mark(roomMarker, _ => true));
        ScreenCtrl.instance.HintZoomOrigin();
    }

    public IEnumerable<Wait> OnShowSearch_Zoom()
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.For(Mark(zoomMarker, candidate => candidate.Layer == SearchCtrl_Popup.ZoomLayer));
        Manager_UI.instance.BlockTouch(false);
    }

    /// <summary>
    /// The candidates are listed before the delay, but isHintTarget is read after it because the
    /// Where runs lazily in the loop. With a hintShowTime of 3, isHintShow stays true for 0.5 + 3 =
    /// 3.5 seconds.
    /// </summary>
    IEnumerable<Wait> Mark(Func<SceneObject> template, Func<SceneObject, bool> isInView)
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_searchAbilty);
        isHintShow = true;
        var scripted = Scene.FindActiveWithTag(MyState.Tag).Where(isInView).Select(found => found.Get<MyState>()).ToList();
        yield return Wait.Seconds(MarkerDelay);
        foreach (var state in scripted.Where(state => state.isHintTarget))
        {
            var marker = state.Object.Adopt(template());
            marker.WorldPosition = (state.tr_hintTarget ?? state.Object).WorldCentre;
            // A marker goes when its own particle lifetime ends, independently of hintShowTime.
            marker.DestroyAfter(marker.Get<ParticleSystem>().Lifetime);
        }
        yield return Wait.Seconds(hintShowTime);
        isHintShow = false;
    }
}
