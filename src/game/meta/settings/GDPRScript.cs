namespace Coldbloom.Game.Meta;

/// <summary>Asks for consent at start when the service requires it, and keeps the form ready for the settings.</summary>
public sealed class GDPRScript : Component
{
    public required ConsentForm form;
    public bool isGDPR;
    ConsentStatus status;

    public static GDPRScript instance => Instance.Of<GDPRScript>();

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame() => Run(LoadConsentForm());

    public void Show()
    {
        if (isGDPR) form.Show(status, OnShowForm);
    }

    IEnumerable<Wait> LoadConsentForm()
    {
        // The choice belongs to the player, not to the device.
        yield return Wait.Until(() => Manager_GameSercice.instance.IsSignInOver);
        if (Online.Services.Accounts.CurrentUser is null) yield break;

        var load = Online.Services.Privacy.LoadConsent();
        yield return Wait.For(load);
        if (load.Succeeded("Loading the consent information")) OnConsentInfoUpdated(load.Result);
    }

    void OnConsentInfoUpdated(ConsentStatus known)
    {
        (isGDPR, status) = (true, known);
        if (status == ConsentStatus.Required) Show();
    }

    void OnShowForm(bool agreed) => this.Follow(Online.Services.Privacy.SaveConsent(agreed), "Saving the consent", stored =>
    {
        if (stored) status = agreed ? ConsentStatus.Given : ConsentStatus.Refused;
        else Alerts.Warn(Alerts.NoConnection);
    });
}
