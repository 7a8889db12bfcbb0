namespace Coldbloom.Game.Meta;

/// <summary>Decides whether the device's clock can be trusted, by the date that a server gives.</summary>
public sealed class MyTimeCheck : Component
{
    const double ToleratedLeadSeconds = 60;

    public string url = "";
    public bool isLoadTimeDone, isMatchTime;
    public DateTimeOffset checkServerTime;

    public static MyTimeCheck instance => Instance.Of<MyTimeCheck>();

    protected override void OnCreate()
    {
        if (Instance.Claim(this)) Run(CheckTime_ServerAndLoacal());
    }

    public IEnumerable<Wait> CheckTime_ServerAndLoacal()
    {
        isLoadTimeDone = isMatchTime = false;
        var request = Online.Services.Get(url);
        yield return Wait.For(request);

        var now = App.Now;
        var serverDate = request.Succeeded("The clock check") ? request.Result.Date : null;
        checkServerTime = serverDate?.ToOffset(now.Offset) ?? now;

        // Only a clock that runs ahead could shorten a wait.
        isMatchTime = serverDate is not null && (now - checkServerTime).TotalSeconds < ToleratedLeadSeconds;
        isLoadTimeDone = true;
    }
}
