namespace Coldbloom.Game.Puzzles;

/// <summary>A pipe tile, with a <see cref="Puzzel_NuclearPanel_Collider"/> child at each opening. Its image is optional.</summary>
public sealed class Puzzel_NuclearPanel_Item : Component
{
    public required Sprite? sp_disconnect, sp_connect;

    /// <summary>The scene sets it on the start tile.</summary>
    public bool isConnected;
    Puzzel_NuclearPanel_Collider[] myColliders = [];

    /// <summary>Passes the flow on to every tile that it reaches from here.</summary>
    public void Check_Connect()
    {
        if (!isConnected) return;
        foreach (var opening in myColliders)
        {
            if (opening.connectItem is not { isConnected: false } next) continue;
            next.Set_Connect();
            next.Check_Connect();
        }
    }

    public void Set_Connect() => SetFlow(true);

    public void Set_Disconnect() => SetFlow(false);

    protected override void OnCreate() => myColliders = [.. Object.FindAll<Puzzel_NuclearPanel_Collider>()];

    void SetFlow(bool flows)
    {
        isConnected = flows;
        Object.Find<Image>()?.Sprite = flows ? sp_connect : sp_disconnect;
    }
}
