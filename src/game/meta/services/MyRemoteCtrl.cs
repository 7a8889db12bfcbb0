/*
 * Asks the online services for the remote switches on the first frame, and passes one of them to
 * the menu. A failed fetch leaves the coupon input as it was.
 */
namespace Coldbloom.Game.Meta;

/// <summary>Fetches the remote switch that shows or hides the coupon input.</summary>
public sealed class MyRemoteCtrl : Component
{
    protected override void OnFirstFrame() => FetchDataAsync();

    public Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        var fetch = Online.Services.FetchSwitches();
        this.Follow(fetch, "Fetching the remote switches", ok =>
        {
            if (!ok)
            {
                Log.Error("Retrieval hasn't finished.");
                return;
            }
            Log.Info($"Remote data loaded and ready for use. Last fetch time {App.Now}.");
            // A switch missing from the answer counts as its type's default.
            UI_MenuCtrl.instance.SetActiveCouponInput(fetch.Result.GetValueOrDefault("gift_code"));
        });
        return fetch;
    }
}
