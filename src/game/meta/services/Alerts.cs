namespace Coldbloom.Game.Meta;

/// <summary>How the online features ask, wait and report.</summary>
static class Alerts
{
    public const string NoConnection = "ui_alert_networkConnect";

    public static void Warn(string textKey) => PopupWindow.instance.Show_Popup_OK(PopupWindow.Simbol.Alert, JsonData.UIText(textKey));

    public static void Confirm(string textKey) => PopupWindow.instance.Show_Popup_OK(PopupWindow.Simbol.Confirm, JsonData.UIText(textKey));

    public static void Ask(string textKey, PopupWindow.YesClickEvent yes) =>
        PopupWindow.instance.Show_Popup_YESNO(PopupWindow.Simbol.Alert, JsonData.UIText(textKey), yes);

    /// <summary>Whether a player is signed in. If not, they are told.</summary>
    public static bool RequireSignIn()
    {
        var isSignedIn = UI_SaveDataCloud.instance.uid.Length > 0;
        if (!isSignedIn) PopupWindow.instance.Show_Popup_OK(PopupWindow.Simbol.Alert, "Authentication error");
        return isSignedIn;
    }

    /// <summary>Runs steps under the busy overlay, which closes however they end.</summary>
    public static IEnumerable<Wait> Busy(IEnumerable<Wait> steps)
    {
        UI_DataProccessing.instance.Show();
        try
        {
            foreach (var step in steps) yield return step;
        }
        finally
        {
            UI_DataProccessing.instance.Close();
        }
    }

    /// <summary>Waits under the busy overlay for a call, and goes on only if it succeeded; otherwise the player is told.</summary>
    public static IEnumerable<Wait> Await<T>(Task<T> call, string name, Action<T> then)
    {
        yield return Wait.For(Busy([Wait.For(call)]));
        if (call.Succeeded(name)) then(call.Result);
        else Warn(NoConnection);
    }

    /// <summary>Goes on only if a web page can be fetched.</summary>
    public static IEnumerable<Wait> Probe(string url, Action then) => Await(Online.Services.Get(url), "The connection probe", answer =>
    {
        if (answer.IsSuccess) then();
        else Warn(NoConnection);
    });
}
